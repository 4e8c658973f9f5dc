/*
 * Gives level scripts a short notation: On and its variants join a trigger and its speeches in a
 * Dialogue, while Left and Right extend Speaker, so a line reads as who speaks, from which side,
 * in one or two rows.
 */
namespace Brantovar.Gameplay.LevelData;

/// <summary>The words in which levels write their dialogues.</summary>
internal static class Radio
{
    public static Dialogue On(DialogueTrigger trigger, params Speech[] speeches) => new(trigger, speeches);

    public static Dialogue OnNormal(DialogueTrigger trigger, params Speech[] speeches) =>
        new(trigger, speeches) { Difficulty = Difficulty.Normal };

    public static Dialogue OnEasy(DialogueTrigger trigger, params Speech[] speeches) =>
        new(trigger, speeches) { Difficulty = Difficulty.Easy };

    public static Speech Left(this Speaker speaker, string top, string bottom = "") => new(speaker, Left: true, top, bottom);

    public static Speech Right(this Speaker speaker, string top, string bottom = "") => new(speaker, Left: false, top, bottom);
}
