namespace Brantovar.Content.Weapons;

/// <summary>The mark put on locked targets.</summary>
public static class LockMarkers
{
    private static readonly SvgSheet Sheet = SvgSheet.World("tracers");

    /// <summary>The frame of a helicopter's lock or a homing missile.</summary>
    public static ITemplate<TargetLock> Target { get; } = Template.Of("Target lock", root => root.Add(new TargetLock
    {
        // It hangs on the aircraft, whose rolls and turns must not show it edge-on.
        TargetLockSprite = root.Add(new SpriteRenderer(Sheet["lock"] with { Bounds = Rect.Centered(1, 1) })
        {
            SortingOrder = DrawOrder.Markers,
            FaceCamera = true,
        }),
    }));
}
