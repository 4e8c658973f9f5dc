using Brantovar.Content.Enemies.Land;
using Brantovar.Content.Flight;
using Brantovar.Content.Objects;

namespace Brantovar.Content.Menu;

/// <summary>Sets the battlefield's own units and effects in a picture on a screen. A zoom is pixels to a world unit.</summary>
internal static class Staging
{
    /// <summary>A picture that cuts off whatever is staged in it at its edges.</summary>
    public static Node AddStage(this Node parent, Sprite scenery, float x, float y) =>
        parent.AddChild("Stage", x, y).Add(new Image(scenery) { ClipsChildren = true }).Node;

    /// <summary>A drawing from the world's art, painted anew so that it stays sharp.</summary>
    public static SpriteRenderer AddProp(this Node stage, string sheet, string id, float x, float y, float zoom)
    {
        var art = SvgSheet.World(sheet)[id];
        return stage.AddSprite(Sprite.Paint(art.Scaled(zoom).Bounds, 1, canvas => canvas.Stamp(art, 0, 0, zoom)), 0, x, y);
    }

    /// <summary>A tank that faces left, with its gun raised.</summary>
    public static Node AddTank(this Node stage, float x, float y, float zoom)
    {
        var art = SvgSheet.World("tank");
        var tank = Sprite.Paint(new Rect(-30 * zoom, -4 * zoom, 54 * zoom, 30 * zoom), 1, canvas =>
        {
            canvas.Scale(zoom);
            canvas.Oval(Skia.Fill(Palette.Navy.WithAlpha(0.3f)), 1, -2, 23, 1.8f);
            canvas.Save();
            canvas.RotateDegrees(-22, -5.5f, 11.5f);
            canvas.Stamp(art["barrel"], -5.5f, 11.5f);
            canvas.Restore();
            canvas.Stamp(art["track"], 0, 0);
            Array.ForEach(LandTemplates.TankAxles, axle => canvas.Stamp(art["wheel"], axle, 1.2f));
            canvas.Stamp(art["hull"], 0, 0);
        });
        return stage.AddSprite(tank, 0, x, y).Node;
    }

    /// <summary>An aircraft seen from the side and a little above, in a holder that can be moved and pitched.</summary>
    public static Node AddFlier(
        this Node stage, AircraftType type, float size, float yaw = 0, float tilt = 16, AircraftPose pose = AircraftPose.Cruising)
    {
        var flier = stage.AddChild("Flier");
        float stance = pose == AircraftPose.Parked ? GameCore.GetAircraft(type).GroundAngle : 0;
        flier.AddAircraft(type, 0, 0, size, pose).LocalRotation = MenuParts.Turned(yaw, tilt) * Angles.Euler(0, 0, stance);
        return flier;
    }

    /// <summary>Like <see cref="AddFlier"/>, and always the aircraft of the latest flight.</summary>
    public static Node AddFlownAircraft(this Node stage, GameCore core, float size, float yaw, float tilt, AircraftPose pose)
    {
        var holder = stage.AddChild("Flown aircraft");
        AircraftType? shown = null;
        Node? flier = null;
        holder.Animate(_ =>
        {
            if (shown != core.FlownAircraft)
            {
                shown = core.FlownAircraft;
                flier?.Destroy();
                flier = holder.AddFlier(shown.Value, size, yaw, tilt, pose);
            }
        });
        return holder;
    }

    public static Node Place(this Node node, Vector2 at, float heading = 0)
    {
        node.LocalPosition = new Vector3(at, 0);
        node.TurnTo(heading);
        return node;
    }

    /// <summary>A fire under its smoke, which is burning well from the moment it is shown.</summary>
    public static void AddFire(this Node stage, float x, float y, float size, float zoom)
    {
        var fire = stage.AddEffect(Effects.SmokeColumn(size, BlastLayers.Soot).Scaled(zoom), 0, x, y);
        fire.Node.AddEffect(Effects.Flames(size).Scaled(zoom), 0);
        fire.Node.AddGlow(Color.Hex(0xff7a30, 0.4f), 3 * size * zoom, 0, y: size * zoom / 3);
        fire.KeepRunning(headStart: 3);
    }

    /// <summary>An explosion that waits to be played.</summary>
    public static ParticleEffect AddBlast(this Node stage, ExplosionType type, float x, float y, float zoom)
    {
        var node = stage.AddChild("Blast", x, y);
        foreach (var layer in Explosions.LayersOf(type).OrderBy(layer => layer.Order))
        {
            var effect = new ParticleEffect(layer.Style.Scaled(zoom)) { PlayOnActivate = false };
            if (layer.Trail is { } trail)
            {
                node.Add(new ParticleEffect(trail.Scaled(zoom)) { Source = effect, PlayOnActivate = false });
            }

            node.Add(effect);
        }

        return node.Get<ParticleEffect>()!;
    }

    /// <summary>Starts an effect again, so many seconds in, whenever there is nothing of it to be seen.</summary>
    public static void KeepRunning(this ParticleEffect effect, float headStart) => effect.Node.Animate(_ =>
    {
        if (effect.Loop ? effect.ParticleCount == 0 : !effect.IsAlive)
        {
            effect.Simulate(headStart);
        }
    });

    private static ParticleStyle Scaled(this ParticleStyle style, float zoom) => style with
    {
        Area = style.Area * zoom,
        Size = (style.Size.Min * zoom, style.Size.Max * zoom),
        Speed = (style.Speed.Min * zoom, style.Speed.Max * zoom),
        Acceleration = style.Acceleration * zoom,
    };
}
