namespace Brantovar.Gameplay.Data;

public sealed partial class GamePersister
{
    /// <summary>A cloud copy has been merged into the live profile, or has replaced it.</summary>
    public event Action? ProfileChanged;

    public void SaveToCloud()
    {
        // A stand-in never goes over the copy that it may yet be restored from.
        if (services.Account.Authenticated && !_standIn)
        {
            GameCore.PersistantState.PlayerId = services.Account.UserId;
            services.CloudSaves.Open(FileName, OpenedForSaving);
        }
    }

    public void LoadFromCloud() => services.CloudSaves.Open(FileName, OpenedForLoading);

    /// <summary>A new player is offered the sign-in once; one who lost a profile is offered it at every start until the backup
    /// answers.</summary>
    public void SignInFailed()
    {
        if (!_profileLost)
        {
            KeepLiveProfile();
        }
    }

    /// <summary>
    /// The player goes on without the backup: signed out, or starting over. A stand-in then becomes their profile, and is neither
    /// offered the sign-in again nor signed in against their wish.
    /// </summary>
    public void KeepLiveProfile()
    {
        if (_standIn)
        {
            _standIn = false;
            SaveState(GameCore.PersistantState);
        }
    }

    /// <summary>
    /// The copy that got further wins the profile, and the one that earned more wins the stars and aircraft, but whatever either
    /// bought stays bought and paid for. Ties keep the live profile, unless it only stands in for one that could not be read: then the
    /// copy wins, and takes whatever levels the stand-in reached while the copy was out of reach. How far each got is counted from its
    /// levels, as a save counts it, since a copy written before copies had a checksum may store a damaged progress.
    /// </summary>
    public static void MergeProgress(PersistantState cloudState, bool liveIsStandIn = false)
    {
        var live = GameCore.PersistantState;
        live.Progress = live.LevelProgress();
        cloudState.Progress = cloudState.LevelProgress();
        bool cloudWins = live.Progress < cloudState.Progress || (liveIsStandIn && live.Progress == cloudState.Progress);
        var (winner, loser) = cloudWins ? (cloudState, live) : (live, cloudState);
        TakeStarsAndAircraft(winner, loser);

        var levels = liveIsStandIn ? loser : cloudState;
        AddMissingLevels(winner.EasyLevelStates, levels.EasyLevelStates);
        AddMissingLevels(winner.HardLevelStates, levels.HardLevelStates);
        AddMissingLevels(winner.RavoraDuzaviLevels, levels.RavoraDuzaviLevels);
        GameCore.PersistantState = winner;
    }

    // Each side would pay, out of its balance, for what only the other bought (and the loser for the boosts that the winner holds
    // for its next flight), and the balance left the larger is kept: so neither a copy from before a purchase nor one put back from
    // before it undoes it or hands its stars back. Where nothing bought differs, that is the richer balance, as it always was. Where
    // neither balance can pay for all, the copies went apart too far to be joined: the one whose stars came to more, counted with all
    // that they bought, is kept whole, as joining part of the other's would make stars.
    private static void TakeStarsAndAircraft(PersistantState winner, PersistantState loser)
    {
        long winnerLeft = winner.NumStars - winner.PriceOfPurchasesOnlyIn(loser);
        long loserLeft = loser.NumStars - loser.PriceOfPurchasesOnlyIn(winner) - loser.PriceOfBoostsOnlyIn(winner);
        if (Math.Max(winnerLeft, loserLeft) < 0)
        {
            if (loserLeft + winner.PriceOfBoostsOnlyIn(loser) > winnerLeft)
            {
                winner.TakeHoldingsOf(loser);
            }

            return;
        }

        List<AircraftState> own = [.. winner.Aircrafts];
        if (loserLeft > winnerLeft)
        {
            winner.CopyUpgradeFrom(loser);
            winner.TakePurchases(own, loser.PilotState);
        }
        else
        {
            winner.TakePurchases(loser.Aircrafts, loser.PilotState);
        }

        winner.NumStars = (int)Math.Max(winnerLeft, loserLeft);
    }

    private static void AddMissingLevels(Dictionary<int, LevelState> table, Dictionary<int, LevelState> from)
    {
        foreach (var (number, level) in from)
        {
            table.TryAdd(number, level);
        }
    }

    private void SavedGameWritten(CloudStatus status)
    {
        if (status != CloudStatus.Success)
        {
            Log.Warning($"Error saving game: {status}");
        }

        NoteCopy(status);
    }

    private void OpenedForSaving(CloudStatus status, SavedGame game)
    {
        if (status != CloudStatus.Success)
        {
            NoteCopy(status);
            return;
        }

        // Of two conflicting copies the platform keeps the one played longest, so the progress stands in for the time.
        var state = GameCore.PersistantState;
        var update = game with { PlayedTime = TimeSpan.FromTicks(state.Progress), Description = $"Saved Game at {GameCalendar.Now}" };
        services.CloudSaves.Commit(update, CopyBytes(state), SavedGameWritten);
    }

    // The copy is sent as its whole buffer, as it always was: the profile and its checksum, then zeros, which no reader needs.
    private static byte[] CopyBytes(PersistantState state) => Sealed(state).GetBuffer();

    private void OpenedForLoading(CloudStatus status, SavedGame game)
    {
        if (status == CloudStatus.Success)
        {
            services.CloudSaves.Read(game, (read, bytes) => SavedGameLoaded(game, read, bytes));
        }
        else
        {
            SaveToCloud();
        }
    }

    private void SavedGameLoaded(SavedGame game, CloudStatus status, byte[] bytes)
    {
        if (status != CloudStatus.Success)
        {
            // A stand-in stays one, and the next start asks again.
            Log.Warning($"Error reading game: {status}");
            return;
        }

        bool standIn = _standIn;
        _standIn = false;
        if (bytes.Length == 0)
        {
            // The first sign-in is saved at once, or a player who quits from the menu would stay signed out, with no backup.
            SaveToCloud();
            SaveState(GameCore.PersistantState);
        }
        else if (Deserialize(bytes) is { } cloudState)
        {
            Apply(cloudState, standIn);

            // A copy that lacks what the merge kept, such as a purchase whose copy could not be written, would bring back less if the
            // profile were lost before the next save point.
            if (!bytes.AsSpan().StartsWith(SaveBytes(GameCore.PersistantState)))
            {
                SaveToCloud();
            }
        }
        else
        {
            Log.Warning("could not deserialize from cloud");
            KeepDamagedCopy(game);
            if (standIn)
            {
                SaveState(GameCore.PersistantState);
            }

            // At once, and not at the next save point: until then the profile would be the only copy of the progress.
            SaveToCloud();
        }
    }

    private void KeepDamagedCopy(SavedGame game)
    {
        if (services.CloudSaves.FileOf(game) is not { } name)
        {
            return;
        }

        try
        {
            SetAside(name);
        }
        catch (IOException e)
        {
            Report($"{name} is unreadable and cannot be kept aside, so a new copy takes its place: {e.Message}");
        }
    }

    private void Apply(PersistantState cloudState, bool standIn)
    {
        string owner = GameCore.PersistantState.PlayerId;
        if (owner.Length == 0 || owner == cloudState.PlayerId)
        {
            MergeProgress(cloudState, standIn);
        }
        else
        {
            GameCore.PersistantState = cloudState;
        }

        // The copy's own flag must not sign in again a player who signed out while it was on its way.
        GameCore.PersistantState.SignedIn &= services.Account.Authenticated;
        ProfileChanged?.Invoke();
    }
}
