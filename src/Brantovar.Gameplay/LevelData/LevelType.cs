namespace Brantovar.Gameplay.LevelData;

/// <summary>A terrain kind: it selects the ground textures, the background and the airfield. The values are table keys.</summary>
public enum LevelType
{
    IslandWater,
    Island,
    LargeMountains,
    Port,
    Canal,
    CanalWithMountains,
    CanalWithRefinery,
    CanalWithCity,
    MountainsHighway,
    InlandBaseFinalMission,
    LargeOnlyMountains,
    CityForeground,
    CanalWithCityAndSlopes,
    PortWithAcc,
    OpenWater,
}
