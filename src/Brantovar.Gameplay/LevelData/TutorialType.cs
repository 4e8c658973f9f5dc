namespace Brantovar.Gameplay.LevelData;

/// <summary>The flying skill that a hint panel teaches. The value indexes the panel list.</summary>
public enum TutorialType
{
    Landing,
    Refuel,
    TakeOff,
}
