/*
 * Builds the templates for the player and for the pilot who leaves the aircraft. The player's root
 * holds what does not depend on the aircraft type, such as sounds, shield and missile rail, while
 * the model itself comes from AircraftModels.Build through the BuildModel delegate. The pilot is
 * one sprite that three animation controllers share, and ComeToRest adjusts that sprite's picture
 * and height as he dies or meets water.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Weapons;

namespace Brantovar.Content.Flight;

/// <summary>The player's aircraft and its pilot.</summary>
public static class AircraftTemplates
{
    /// <summary>The rules mirror the pilot by setting his body's scale to ±100.</summary>
    private const float PilotScale = 100;
    private const float PilotFeet = 20;

    public static ITemplate<Pilot> Pilot { get; } = Template.Of("Pilot", root =>
    {
        var sheet = SvgSheet.World("ejected-pilot", density: 4);
        // The sprite shrinks by 100 and its node grows by 100, so he keeps his drawn size while
        // the scale stays at the magnitude the rules write. Each later sprite needs the same
        // shrinking, or it would show a hundred times too large.
        var body = root.AddSprite(sheet["falling"].Scaled(1 / PilotScale), DrawOrder.Aircraft + 4, y: PilotFeet);
        body.Node.LocalScale = new Vector3(PilotScale);
        var pilot = root.Add(new Pilot
        {
            MainBody = body,
            ShouldDeactivateOffScreen = false,
            FallingDeadSprite = sheet["dead"].Scaled(1 / PilotScale),
            OpenChuteAnimation = Animation("opening", AnimationType.Forward, 0.1f),
            ParachuteAirAnimation = Animation("gliding", AnimationType.Loop, 0.22f),
            LandingAnimation = Animation("landing", AnimationType.Forward, 0.18f),
            CollisionPoints = [root.AddChild("Chest", y: PilotFeet + 10)],
        });
        root.Animate(_ => ComeToRest(pilot, body));
        return pilot;

        // The looping animation starts on an inactive node, while the two that play forward start
        // on active ones.
        AnimationController Animation(string name, AnimationType type, float delay) =>
            root.AddChild(name, active: type != AnimationType.Loop).Add(new AnimationController
            {
                SpriteRenderer = body,
                Sprites = Array.ConvertAll(sheet.Frames(name), frame => frame.Scaled(1 / PilotScale)),
                AnimationType = type,
                Delay = delay,
            });
    });

    /// <summary>
    /// Static initialisers run in textual order, so Pilot must stay above this property to be set
    /// whenever the lambda reads it.
    /// </summary>
    public static ITemplate<Player> Player { get; } = Template.Of("Player", root => root.Add(new Player
    {
        BuildModel = AircraftModels.Build,
        OriginalChemtrails = root.AddChemtrails([new Vector3(-30, 8, 0)]),
        DefaultRocketFirePos = root.Add(new RocketFirePos { FirePos = [root.AddChild("Near pod", 4, 3), root.AddChild("Far pod", 4, 6)] }),
        MissilePos = root.AddChild("Missile rail", 4, 4),
        Shield = AddShield(root),
        PilotPrefab = Pilot,
        TargetLockPrefab = LockMarkers.Target,
        _audioSource = root.AddSound(Sounds.LandSound),
        LandSound = Sounds.LandSound,
        Fire30mmSound = Sounds.Fire30mmSound,
        MgFireSound = root.AddSound(Sounds.MgFireSound),
        ShieldSound = root.AddSound(Sounds.ShieldSound),
        CloakSound = root.AddSound(Sounds.CloakSound),
        HitSounds = [.. Sounds.HitSounds.Select(clip => root.AddSound(clip))],
    }));

    private static Node AddShield(Node root)
    {
        var bubble = root.AddSprite(FlightEffects.ShieldBubble.Scaled(1.15f), DrawOrder.Player + 3, 2, 9, active: false);
        bubble.FaceCamera = true;
        // Alpha swings between 0.64 and 1, about 2.2 times a second.
        bubble.Node.Animate(seconds => bubble.Color = Color.White.WithAlpha(0.82f + (0.18f * MathF.Sin(seconds * 14))));
        return bubble.Node;
    }

    private static void ComeToRest(Pilot pilot, SpriteRenderer body)
    {
        if (pilot.pilotState == Gameplay.Flight.Pilot.PilotState.Dead)
        {
            body.Sprite = pilot.FallingDeadSprite;
        }

        // Water stops his pivot, which hangs well below his boots: the picture goes the rest of the way in.
        if (pilot.CollisionChecker.IsCollisionWithWater(pilot.Position))
        {
            // From PilotFeet at 20 down to -4 is 24 units, which takes about 0.27 seconds at 90 a
            // second.
            body.Node.LocalPosition = new Vector3(0, Approach.Value(body.Node.LocalPosition.Y, -4, 90 * Time.Delta), 0);
        }
    }
}
