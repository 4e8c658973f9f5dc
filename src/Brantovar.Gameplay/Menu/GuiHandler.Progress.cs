namespace Brantovar.Gameplay.Menu;

// Which levels are open to the player.
public sealed partial class GuiHandler
{
    private const int OpenLevelsOnALadder = 3;

    /// <summary>The story mission that the map opens on.</summary>
    private int? _lastPlayedMission;

    private static bool CampaignHasLevels => GameCore.Campaign is not (Campaign.BaseDefense or Campaign.RescueCivilians);

    /// <summary>Keeps one unwon mission open in the story, and three unwon levels on a ladder.</summary>
    public void UnlockLevels()
    {
        int wanted = InStory ? 1 : OpenLevelsOnALadder;
        for (int level = 1, open = 0; CampaignHasLevels && open < wanted; level++)
        {
            var record = Profile.GetLevel(level, GameCore.Campaign);
            if (record is null)
            {
                UnlockWithCompanions(level);
                open++;
            }
            else if (record.Stars == 0 && !MayBePassedOver(level))
            {
                open++;
            }
        }
    }

    public void UnlockLevel(int levelIndex)
    {
        if (CampaignHasLevels && Profile.GetLevel(levelIndex, GameCore.Campaign) is null)
        {
            Profile.UnlockLevel(levelIndex, GameCore.Campaign);
            LevelSelectMenu.RefreshView();
            GameCore.SaveLocalAndCloud();
        }
    }

    public void UnlockLevel(LevelButton level) => UnlockLevel(level.Level);

    public void SetCorrectLevel() => LevelSelectMenu.SetLevelFromPersistantState();

    /// <summary>The landing drills are left out on Easy, and on Normal do not hold back a player who is already past them.</summary>
    private static bool MayBePassedOver(int level) =>
        InStory && level is 2 or 3 or 21 && (GameCore.Difficulty == Difficulty.Easy || level < Profile.GetArticProgress());

    private void UnlockWithCompanions(int level)
    {
        bool skipsDrills = InStory && GameCore.Difficulty == Difficulty.Easy;
        var (first, last) = level switch
        {
            2 or 4 when skipsDrills => (2, 4),
            21 when skipsDrills => (21, 22),
            _ => (level, level),
        };
        for (int companion = first; companion <= last; companion++)
        {
            UnlockLevel(companion);
        }
    }

    private void AdvanceStory()
    {
        _lastPlayedMission++;
        Profile.ArcticProgress = Math.Max(Profile.ArcticProgress, _lastPlayedMission ?? 0);
    }
}
