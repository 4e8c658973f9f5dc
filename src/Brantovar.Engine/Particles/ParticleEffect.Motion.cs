/*
 * Moves, emits and draws the particles of an effect. Advance first ages and moves the living ones,
 * then emits new ones, so a new particle is not moved in the step that creates it. The living fill
 * the front of _particles, up to ParticleCount, and Spawn appends there. Positions are relative to
 * the node if the style follows it, and otherwise in the world, which is why several methods
 * choose an origin first.
 */
using Brantovar.Engine.Graphics;
using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Particles;

// Particles are emitted in three dimensions and then live in the picture plane, which is all the camera sees of them.
public sealed partial class ParticleEffect
{
    protected internal override void Draw(DrawContext context)
    {
        if (ParticleCount == 0)
        {
            return;
        }

        var origin = style.FollowsNode ? Pose(context).Translation.XY() : Vector2.Zero;
        // Particles keep no earlier position, so they are moved back along their velocity. A
        // paused effect has not moved and needs no correction.
        float behind = IsPaused ? 0 : context.Lag * Time.Delta;
        float proportion = style.Sprite.Bounds.Height / style.Sprite.Bounds.Width;
        foreach (ref readonly var particle in _particles.AsSpan(0, ParticleCount))
        {
            float age = particle.Age / particle.Lifetime;
            float size = particle.Size * style.SizeAt(age);
            // A stretched particle points along its flight and ignores its rotation. It also
            // lengthens with speed: size 1, stretch 0.1 and speed 5 give a width of 1.5.
            float angle = style.Stretch > 0 ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : particle.Rotation * Angles.ToRadians;
            var pose = Matrix4x4.CreateRotationZ(angle);
            pose.Translation = new Vector3(origin + particle.Position - (particle.Velocity * behind), 0);
            var bounds = Rect.Centered(size + (style.Stretch * particle.Velocity.Length()), size * proportion);
            var color = style.ColorAt(age) * Color * new Color(particle.Brightness, particle.Brightness, particle.Brightness);
            context.DrawQuad(Texture, bounds, DrawContext.WholeTexture, pose, color, style.Additive);
        }
    }

    /// <summary>A random unit vector within so many degrees of an axis.</summary>
    private static Vector3 InCone(Vector3 axis, float spread, Random random)
    {
        // Picking the cosine evenly, not the angle, spreads directions evenly over the cap of the
        // sphere; even angles would crowd round the axis. A spread of 180 covers the whole sphere.
        float along = float.Lerp(1, MathF.Cos(spread * Angles.ToRadians), random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        // The cross product of parallel vectors is zero and has no direction, so an axis close to
        // Z is crossed with X instead.
        var side = Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX).Normalized();
        return (axis * along) + (((side * cos) + (Vector3.Cross(axis, side) * sin)) * MathF.Sqrt(MathF.Max(0, 1 - (along * along))));
    }

    private void Advance()
    {
        if (IsPaused)
        {
            return;
        }

        MoveParticles();
        if (IsEmitting)
        {
            Emit();
        }
    }

    private void MoveParticles()
    {
        // Held at zero so that strong drag stops a particle and does not turn it round: drag 100
        // over 0.02 seconds would otherwise give -1.
        float kept = MathF.Max(0, 1 - (style.Drag * Time.Delta));
        int alive = 0;
        var crowding = style.ThinsInCrowds ? Node.Scene.Crowding : null;
        var origin = style.FollowsNode ? Position.XY() : Vector2.Zero;
        foreach (ref var particle in _particles.AsSpan(0, ParticleCount))
        {
            particle.Age += Time.Delta;
            if (particle.Age < particle.Lifetime)
            {
                particle.Velocity = (particle.Velocity * kept) + (style.Acceleration * Time.Delta);
                particle.Position += particle.Velocity * Time.Delta;
                particle.Rotation += particle.Spin * Time.Delta;
                // Closes the gaps left by the dead, in place and in order. The write index cannot
                // pass the read index, so no unread particle is overwritten.
                _particles[alive++] = particle;
                crowding?.Add(origin + particle.Position, particle.Size * particle.Size);
            }
        }

        ParticleCount = alive;
    }

    private void Emit()
    {
        var origin = style.FollowsNode ? Vector3.Zero : Position;
        // Steady emission is spread along the path since the last step. After a jump, or with no
        // last origin, it starts at the present one, so no trail is drawn across the gap.
        var from = _lastOrigin is { } last && Vector3.Distance(last, origin) < LongestSmoothMove ? last : origin;
        _lastOrigin = origin;
        _clock += Time.Delta;
        // A clock below zero delays emission, while _lastOrigin above still follows the emitter.
        if (_clock < 0)
        {
            return;
        }

        // Only bursts are thinned, not the steady rate.
        int burst = style.ThinsInCrowds ? Node.Scene.Crowding.Thin(style.Burst, Position.XY()) : style.Burst;
        for (int i = 0; _burstDue && i < burst; i++)
        {
            SpawnPlume(origin);
        }

        _burstDue = false;
        float due = Rate * Time.Delta;
        // Fractions carry over to later steps. At 1.5 due a step, starting from 0, the first step
        // emits one and keeps 0.5; the second has 2 and emits two, placed 0.67 and 0 of a step
        // back.
        for (_owed += due; _owed >= 1; _owed--)
        {
            float earlier = (_owed - 1) / due;
            if (Source is null)
            {
                Spawn(Vector3.Lerp(origin, from, earlier));
            }
            else
            {
                SpawnBehind(Source, earlier * Time.Delta);
            }
        }

        if (_clock >= style.Duration)
        {
            (IsEmitting, _burstDue, _clock) = (Loop, Loop, 0);
        }
    }

    private void SpawnBehind(ParticleEffect source, float seconds)
    {
        // Each living particle of the source gets one, so the rate counts for each leader and not
        // for the effect as a whole.
        foreach (ref readonly var leader in source._particles.AsSpan(0, source.ParticleCount))
        {
            Spawn(new Vector3(leader.Position - (leader.Velocity * seconds), 0));
            _particles[ParticleCount - 1].Size *= source.Style.SizeAt(leader.Age / leader.Lifetime);
        }
    }

    /// <summary>
    /// The particles of a plume stand apart by a share of their own size, so that its wide root is not drawn over and over where
    /// its narrow tip needs them close.
    /// </summary>
    private void SpawnPlume(Vector3 origin)
    {
        Spawn(origin);
        var tip = _particles[ParticleCount - 1];
        int last = style.Plume - 1;
        // At the root this makes the speed factor below 1 / Plume: with a plume of 5, the last
        // particle keeps a fifth of the tip's velocity. A plume of 1 is the tip alone.
        float rootWidening = 1 + (PlumeWidening * last / style.Plume);
        for (int i = 1; i <= last; i++)
        {
            // Equal ratios, not equal steps, make the gaps in velocity grow in proportion to size.
            float widening = MathF.Pow(rootWidening, (float)i / last);
            Spawn(origin);
            // Taken only after Spawn, which may call Resize on the array.
            ref var particle = ref _particles[ParticleCount - 1];
            (particle.Position, particle.Velocity) = (tip.Position, tip.Velocity * (1 - ((widening - 1) / PlumeWidening)));
            particle.Size *= widening;
        }
    }

    private void Spawn(Vector3 origin)
    {
        if (ParticleCount == MaxParticles)
        {
            return;
        }

        if (ParticleCount == _particles.Length)
        {
            Resize(Math.Max(16, ParticleCount * 2));
        }

        var random = Host.Current.EffectChance;
        // Normalized so that the node's scale turns no direction into extra speed.
        var axis = Vector3.TransformNormal(style.Direction, Node.World).Normalized();
        // The square root spreads points evenly over the disc: a quarter of them fall within half
        // the radius, which holds a quarter of the area.
        var offset = Angles.Direction(random.NextSingle() * 360).XY() * MathF.Sqrt(random.NextSingle()) * style.Area;
        _particles[ParticleCount++] = new Particle
        {
            Position = origin.XY() + offset,
            Velocity = InCone(axis, style.Spread, random).XY() * style.Speed.Pick(random),
            Lifetime = style.Lifetime.Pick(random),
            Size = style.Size.Pick(random) * SizeFactor,
            Rotation = style.Rotation.Pick(random),
            Spin = style.Spin.Pick(random),
            Brightness = style.Brightness.Pick(random),
        };
    }
}
