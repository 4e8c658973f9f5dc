namespace Brantovar.Playtest.Bench;

/// <summary>Two hundred short flights in one sitting, round and round the story and the hangar, to show what is never given back.</summary>
internal static class Marathon
{
    private const int Missions = MapLevelSelect.MissionCount;
    private const int StepsPerFlight = 5 * Time.StepsPerSecond;

    public static double Growth(BenchWindow window)
    {
        long early = LiveBytesAfter(window, 0, 20);
        return (double)LiveBytesAfter(window, 20, 200) / early;
    }

    private static long LiveBytesAfter(BenchWindow window, int from, int to)
    {
        for (int flight = from; flight < to; flight++)
        {
            Fly(window, flight);
        }

        do
        {
            SpinWait.SpinUntil(WorkersAreIdle);
            window.Step();
        }
        while (!WorkersAreIdle());

        long live = GC.GetTotalMemory(forceFullCollection: true);
        Console.Error.WriteLine($"After {to} flights: {live >> 20} MB live, {Environment.WorkingSet >> 20} MB resident.");
        return live;
    }

    // A tune or picture that is still being made would count as live.
    private static bool WorkersAreIdle()
    {
        ThreadPool.GetMaxThreads(out int all, out _);
        ThreadPool.GetAvailableThreads(out int idle, out _);
        return idle == all && ThreadPool.PendingWorkItemCount == 0;
    }

    private static void Fly(BenchWindow window, int flight)
    {
        var session = window.Session;
        var hangar = Enum.GetValues<AircraftType>();
        session.StartLevel((flight % Missions) + 1, Campaign.RavoraDuzavi, Difficulty.Normal, aircraft: hangar[flight % hangar.Length]);
        session.SkipDialogue();
        for (int step = 0; step < StepsPerFlight; step++)
        {
            session.Hold(Controls.Gun, down: step % 60 < 30);
            session.Hold(Controls.Bomb, down: step % 60 == 30);
            window.Step();

            // Once round the story is enough to bring every picture to the screen.
            if (flight < Missions && step % 30 == 0)
            {
                window.Draw();
            }
        }

        session.Core.EndGameEnterMenu();
        window.Step();
    }
}
