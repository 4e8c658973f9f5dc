namespace Brantovar.Gameplay.Menu;

/// <summary>One control scheme and its radio button.</summary>
public sealed record InputSetting(ControlMethod ControlMethod, RadioToggle ClickButton);
