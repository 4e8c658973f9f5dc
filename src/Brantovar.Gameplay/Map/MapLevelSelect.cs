namespace Brantovar.Gameplay.Map;

/// <summary>The story's map, which steps through the open missions one marker at a time.</summary>
public sealed class MapLevelSelect : MenuBehaviour
{
    public const int MissionCount = 30;

    private const int FirstMissionAfterTheFire = 12;

    /// <summary>The number of missions open.</summary>
    private int _missionProgress;

    /// <summary>In mission order.</summary>
    public required IReadOnlyList<MapLevelSelectMarker> MapTargets { get; init; }

    public required Button PlayButton { get; init; }

    public required Button NextMissionButton { get; init; }

    public required Button PreviousMissionButton { get; init; }

    public required Node BurnedCity { get; init; }

    /// <summary>The selected mission's index: 0 for mission 1, and one past the last once the story is won.</summary>
    public int ActiveMission { get; private set; }

    private static bool IsEasy => GameCore.Difficulty == Difficulty.Easy;

    public void Show() => SetActive(true);

    public void SetProgress(int missionProgress)
    {
        _missionProgress = SkipDrills(missionProgress - 1) + 1;
        SetActiveMission(_missionProgress - 1);
    }

    public void SetActiveMission(int activeMission)
    {
        ActiveMission = Math.Max(0, SkipDrills(activeMission));
        BurnedCity.SetActive(ActiveMission + 1 >= FirstMissionAfterTheFire);
        for (int i = 0; i < MapTargets.Count; i++)
        {
            MapTargets[i].SetActive(i == ActiveMission);
        }

        MapTargets.ElementAtOrDefault(ActiveMission)?.SetSelected();
        NextMissionButton.Interactable = ActiveMission < _missionProgress - 1;
        PreviousMissionButton.Interactable = ActiveMission > 0;
        PlayButton.SetActive(ActiveMission < MissionCount);
    }

    public void NextMissionClicked() => SetActiveMission(Math.Min(_missionProgress - 1, ActiveMission + 1));

    public void PreviousMissionClicked() => SetActiveMission(ActiveMission switch
    {
        3 when IsEasy => 0,
        21 when IsEasy => 19,
        _ => ActiveMission - 1,
    });

    public void PlayClicked()
    {
        if (ActiveMission < MapTargets.Count)
        {
            GuiHandler.EnterBriefing(new LevelSelection(GameMode.Levels, ActiveMission + 1));
        }
    }

    protected override void OnCreate()
    {
        PlayButton.OnClick(PlayClicked);
        NextMissionButton.OnClick(NextMissionClicked);
        PreviousMissionButton.OnClick(PreviousMissionClicked);
    }

    /// <summary>Easy leaves out the missions that are only about landing: 2, 3 and 21.</summary>
    private static int SkipDrills(int index) => index switch
    {
        1 when IsEasy => 3,
        20 when IsEasy => 21,
        _ => index,
    };
}
