using Brantovar.Content.Audio;
using Brantovar.Content.Objects;

namespace Brantovar.Content.Enemies;

/// <summary>The pieces that the templates of all units are put together from.</summary>
public static class UnitFittings
{
    /// <summary>The star that bobs over a boss for as long as it lives. It starts switched off.</summary>
    public static Node AddBossStar(this Node root, float y, float x = 0)
    {
        var holder = root.AddChild("Boss star", x, y, active: false);
        var star = holder.AddSprite(ShotTemplates.Art["boss-star"], DrawOrder.Markers);
        star.FaceCamera = true;
        holder.Animate(seconds =>
        {
            star.Enabled = root.FindAbove<AceObject>()?.State != ObjectState.Dead;
            star.Node.LocalPosition = new Vector3(0, 1.5f * MathF.Sin(4 * seconds), 0);
        });
        return holder;
    }

    /// <summary>A point that shots leave from, with a flash along a direction in the parent's space and a report.</summary>
    public static Node AddMuzzle(this Node parent, float x, float y, Vector3 direction, float flashSize, AudioClip report)
    {
        var muzzle = parent.AddChild("Muzzle", x, y);
        muzzle.Add(new Muzzle { Flash = muzzle.AddMuzzleFlash(flashSize, direction), Report = muzzle.AddSound(report) });
        return muzzle;
    }

    public static Node[] AddHitPoints(this Node parent, params (float X, float Y)[] points) =>
        [.. points.Select(point => parent.AddChild("Hit point", point.X, point.Y))];

    /// <summary>Hit points from one x to another, close enough that no bullet slips between two.</summary>
    public static Node[] AddHitRow(this Node parent, int from, int to, float y) =>
        [.. Enumerable.Range(0, ((to - from) / 20) + 1).Select(i => parent.AddChild("Hit point", from + (i * 20), y))];

    /// <summary>The ring of bullets on metal.</summary>
    public static AudioSource[] AddHitSounds(this Node root) => [.. Sounds.HitSounds.Select(clip => root.AddSound(clip))];
}
