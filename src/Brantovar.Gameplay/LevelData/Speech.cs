namespace Brantovar.Gameplay.LevelData;

/// <summary>One speech bubble: two lines that never wrap, of which the second may be empty.</summary>
public sealed record Speech(Speaker Speaker, bool Left, string TopText, string BottomText);
