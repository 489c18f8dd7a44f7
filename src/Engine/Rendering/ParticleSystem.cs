/*
 * Runs a particle effect from emission to drawing. While the state is Playing, Update feeds a time
 * step to Simulate, which first ages and moves the living particles, then lets EmitOverTime turn
 * the rate and the bursts into Spawn calls. Collect later turns the living particles into quads
 * facing the view and queues them as one mesh. All of these share one array whose first count
 * slots are the living particles. Emission has its own flag beside the state, so a system can keep
 * playing after emission ends, until its last particle dies.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>
/// Emits, moves and draws small camera-facing sprites: dust, sparks, glows, confetti. The simulation runs every
/// frame in the update phase (also headless) on scaled or unscaled time; drawing is one batched draw per system.
/// Play, pause, stop and clear reach the child systems too unless asked otherwise. Emission follows the world's
/// <see cref="RenderSettings.ParticleQuality"/>.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    public const int DefaultMaxParticles = 1000;
    public const float Gravity = 9.81f;

    private QuadBatch batch = new("Particles");
    /// <summary>
    /// Slots from count upward hold leftovers and must not be read. The array grows in Spawn and is
    /// never shrunk.
    /// </summary>
    private Particle[] particles = Array.Empty<Particle>();
    private int count;
    private float cycleTime;
    /// <summary>
    /// The fraction of a particle still owed by the rate, kept between steps so that low rates work
    /// at high frame rates.
    /// </summary>
    private float emissionCarry;
    /// <summary>
    /// Can be false while the state is Playing: the remaining particles are then living out their
    /// time.
    /// </summary>
    private bool emitting;
    private State state = State.Stopped;
    private Random random = new();

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    public bool PlayOnAwake { get; set; } = true;

    public FloatRange StartLifetime { get; set; } = 1f;

    public FloatRange StartSpeed { get; set; } = 5f;

    public FloatRange StartSize { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>A second start colour; each particle picks a colour between the two.</summary>
    public Color? StartColorAlternative { get; set; }

    /// <summary>Multiples of <see cref="Gravity"/> pulling particles down.</summary>
    public float GravityModifier { get; set; }

    /// <summary>The share of speed lost per second.</summary>
    public float Drag { get; set; }

    public int MaxParticles { get; set; } = DefaultMaxParticles;

    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; } = new();

    public ParticleShapeKind Shape { get; set; } = ParticleShapeKind.Cone;

    public float ShapeRadius { get; set; } = 0.5f;

    /// <summary>Half the opening of the cone, in degrees.</summary>
    public float ShapeAngle { get; set; } = 25f;

    /// <summary>The size multiplier at birth and at death, eased linearly between.</summary>
    public (float Start, float End) SizeOverLifetime { get; set; } = (1f, 1f);

    /// <summary>The colour multiplier at birth and at death.</summary>
    public (Color Start, Color End) ColorOverLifetime { get; set; } = (Color.White, Color.White);

    /// <summary>Particles keep moving with the world after they are born, instead of with the emitter.</summary>
    public bool SimulateInWorldSpace { get; set; } = true;

    /// <summary>Runs on real time: effects keep playing while the game's time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; }

    public int ParticleCount => count;

    public bool IsPlaying => state == State.Playing;

    public bool IsPaused => state == State.Paused;

    public bool IsStopped => state == State.Stopped;

    /// <summary>
    /// Stays true while paused, because Pause changes only the state.
    /// </summary>
    public bool IsEmitting => emitting && state != State.Stopped;

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime => cycleTime;

    public override Bounds WorldBounds
    {
        get
        {
            if (count == 0)
            {
                return new Bounds(Transform.Position, Vector3.One * ShapeRadius);
            }
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            var biggest = 0f;
            // Positions are stored in world space or in the emitter's space depending on this
            // setting, so only the latter need the transform.
            var toWorld = SimulateInWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
            for (var i = 0; i < count; i++)
            {
                var p = Vector3.Transform(particles[i].Position, toWorld);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
                biggest = MathF.Max(biggest, particles[i].Size);
            }
            // The loop measures centres only, so the box is widened by half the largest sprite. A
            // birth size of 2 with multipliers 1 and 3 pads by 3.
            var pad = new Vector3(biggest * SizeMultiplierMax() * 0.5f);
            return Bounds.FromMinMax(min - pad, max + pad);
        }
    }

    /// <summary>Makes draws of the particles repeatable: the same seed gives the same particles.</summary>
    public void SetRandomSeed(int seed) => random = new Random(seed);

    public void Play(bool withChildren = true) => ForEach(withChildren, static p => p.PlayOne());

    public void Pause(bool withChildren = true) => ForEach(withChildren, static p =>
    {
        if (p.state == State.Playing)
        {
            p.state = State.Paused;
        }
    });

    /// <summary>Stops emitting; the living particles fade out as usual, or vanish when <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false) => ForEach(withChildren, p =>
    {
        p.emitting = false;
        if (clear || p.count == 0)
        {
            p.count = 0;
            p.state = State.Stopped;
        }
        else if (p.state == State.Paused)
        {
            // Update skips paused systems, so one with living particles has to run again for them
            // to age and die. Simulate then sets Stopped once the last is gone.
            p.state = State.Playing;
        }
    });

    /// <summary>
    /// Only the count is reset; the state, the cycle time and emission carry on, so a playing
    /// system fills up again.
    /// </summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static p => p.count = 0);

    /// <summary>True while particles live or emission goes on.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        var alive = false;
        ForEach(withChildren, p => alive |= p.count > 0 || p.IsEmitting);
        return alive;
    }

    /// <summary>Emits particles now, whatever the state; the quality setting still applies.</summary>
    public void Emit(int howMany) => Spawn(ScaledCount(howMany));

    /// <summary>Advances this system alone by a time step (the engine does it every frame while playing).</summary>
    public void Simulate(float deltaTime)
    {
        if (deltaTime <= 0f)
        {
            return;
        }
        // Ageing comes before emission, so particles born in this step keep age 0 and their start
        // position until the next one.
        Age(deltaTime);
        if (emitting)
        {
            EmitOverTime(deltaTime);
        }
        // Reached when emission has ended and the last particle has died. Stopped makes the next
        // Play begin a new cycle from 0.
        if (!emitting && count == 0 && state == State.Playing)
        {
            state = State.Stopped;
        }
    }

    /// <summary>
    /// Gives the clone a batch and a generator of its own, so that two systems do not rewrite the
    /// same mesh. The new generator is unseeded; call SetRandomSeed on the clone for repeatable
    /// particles.
    /// </summary>
    protected internal override void OnCloned(CloneMap map)
    {
        batch = new QuadBatch("Particles");
        random = new Random();
    }

    protected internal override void Awake()
    {
        SharedMaterial ??= World.GetSystem<RenderSystem>().DefaultParticleMaterial;
        if (PlayOnAwake)
        {
            PlayOne();
        }
    }

    protected internal override void Update()
    {
        if (state != State.Playing)
        {
            return;
        }
        Simulate(UseUnscaledTime ? World.Clock.UnscaledDeltaTime : World.Clock.DeltaTime);
    }

    protected internal override void Collect(RenderView view, DrawQueue queue)
    {
        if (count == 0 || SharedMaterial is not { } material)
        {
            return;
        }
        var toWorld = SimulateInWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        // The quads are rebuilt for each view because their corners depend on its right and up
        // vectors.
        batch.Begin(count);
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            // Stays in the range 0 up to but not including 1: Age removes particles that reach
            // their lifetime, and Spawn keeps lifetimes above zero.
            var t = p.Age / p.Lifetime;
            var size = p.Size * Lerp(SizeOverLifetime.Start, SizeOverLifetime.End, t);
            var color = p.Color * Color.Lerp(ColorOverLifetime.Start, ColorOverLifetime.End, t);
            batch.AddBillboard(Vector3.Transform(p.Position, toWorld), view.Right, view.Up, size, color.ToColor32());
        }
        batch.End();
        World.FindSystem<RenderSystem>()?.CountParticles(count);
        // The corners are already in world space, hence the identity matrix. The centre of the
        // whole batch gives one sorting depth for all its particles.
        queue.Add(batch.Mesh, 0, material, Matrix4x4.Identity, view.DepthOf(batch.Bounds.Center), SortingOrder);
    }

    private void PlayOne()
    {
        // Only a stopped system starts its cycle over. A paused one resumes where it was, and one
        // already playing merely has its emission switched back on.
        if (state == State.Stopped)
        {
            cycleTime = 0f;
            emissionCarry = 0f;
        }
        state = State.Playing;
        emitting = true;
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }
        foreach (var p in SceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            action(p);
        }
    }

    private void Age(float dt)
    {
        var pull = new Vector3(0f, -Gravity * GravityModifier * dt, 0f);
        // The share of speed kept in this step: a drag of 2 over 0.1 s keeps 0.8. The floor at 0
        // stops a long step from reversing the velocity.
        var keep = Drag > 0f ? MathF.Max(0f, 1f - (Drag * dt)) : 1f;
        for (var i = 0; i < count;)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last living particle fills the gap, and the index stays put so that the
                // moved one is aged too. With 5 alive and slot 1 dead, slot 4 moves to slot 1 and
                // 4 remain. The order of particles is therefore not kept.
                particles[i] = particles[--count];
                continue;
            }
            // Velocity is updated before position, so gravity and drag already act on this step's
            // movement.
            p.Velocity = (p.Velocity + pull) * keep;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    private void EmitOverTime(float dt)
    {
        var start = cycleTime;
        cycleTime += dt;
        // At 10 per second and full quality, a step of 0.016 s adds 0.16. Starting from 0, the
        // seventh step reaches 1.12, spawns one particle and carries 0.12 on.
        emissionCarry += RateOverTime * dt * World.GetSystem<RenderSystem>().Settings.ParticleEmissionFactor;
        var whole = (int)emissionCarry;
        emissionCarry -= whole;
        Spawn(whole);
        // A step that crosses the end of the cycle is split. With a duration of 5, going from 4.9
        // to 5.1 fires the bursts in [4.9, 5) here and, when looping, those in [0, 0.1) after the
        // wrap.
        EmitBursts(start, MathF.Min(cycleTime, Duration));
        if (cycleTime < Duration)
        {
            return;
        }
        if (Looping)
        {
            cycleTime -= Duration;
            EmitBursts(0f, cycleTime);
        }
        else
        {
            emitting = false;
        }
    }

    /// <summary>Fires the bursts whose time lies in [from, to) of the cycle.</summary>
    private void EmitBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            // The half-open range makes a burst that falls exactly on the border of two steps fire
            // in the later one only, not twice.
            if (burst.Time >= from && burst.Time < to)
            {
                Spawn(ScaledCount(burst.Count));
            }
        }
    }

    /// <summary>
    /// Rounds to a whole number, so small counts can vanish: 1 particle at a share of 0.4 becomes
    /// 0, while 5 become 2.
    /// </summary>
    private int ScaledCount(int howMany) => (int)MathF.Round(howMany * World.GetSystem<RenderSystem>().Settings.ParticleEmissionFactor);

    private void Spawn(int howMany)
    {
        // Particles beyond the room are dropped, not postponed. Lowering MaxParticles below the
        // living count makes the room negative, which blocks new particles but removes none.
        var room = Math.Max(0, MaxParticles) - count;
        howMany = Math.Min(howMany, room);
        if (howMany <= 0)
        {
            return;
        }
        if (particles.Length < count + howMany)
        {
            // Doubles the need to make resizes rare, but stays within MaxParticles: needing 10
            // gives 20 slots, needing 600 of at most 1000 gives 1000. The cap still fits the need,
            // since howMany was limited to the room.
            Array.Resize(ref particles, Math.Min(Math.Max(MaxParticles, 1), Math.Max(16, (count + howMany) * 2)));
        }
        var toWorld = Transform.LocalToWorld;
        var rotation = Transform.Rotation;
        for (var i = 0; i < howMany; i++)
        {
            var (position, direction) = ShapeSample();
            // The direction gets the rotation alone, so the emitter's scale does not alter the
            // speed. Otherwise both stay in emitter space and are transformed when read.
            if (SimulateInWorldSpace)
            {
                position = Vector3.Transform(position, toWorld);
                direction = Vector3.Transform(direction, rotation);
            }
            var color = StartColorAlternative is { } other ? Color.Lerp(StartColor, other, random.NextSingle()) : StartColor;
            // The random draws run in a fixed order: shape, colour, speed, lifetime, size.
            // Changing it changes what a given seed produces. The lifetime floor keeps the
            // division by it in Collect valid.
            particles[count++] = new Particle
            {
                Position = position,
                Velocity = direction * StartSpeed.Sample(random),
                Lifetime = MathF.Max(StartLifetime.Sample(random), 1e-3f),
                Size = StartSize.Sample(random),
                Color = color,
            };
        }
    }

    private (Vector3 Position, Vector3 Direction) ShapeSample()
    {
        switch (Shape)
        {
            case ParticleShapeKind.Sphere:
            {
                var dir = RandomDirection();
                // The cube root spreads the points evenly through the volume; without it they
                // would crowd the centre. A draw of 0.125 lands at half the radius, which encloses
                // an eighth of the volume.
                return (dir * ShapeRadius * MathF.Cbrt(random.NextSingle()), dir);
            }
            case ParticleShapeKind.Cone:
            {
                var angle = random.NextSingle() * MathF.PI * 2f;
                // The square root spreads the points evenly over the disc: a draw of 0.25 gives
                // half the radius, which encloses a quarter of the area.
                var r = ShapeRadius * MathF.Sqrt(random.NextSingle());
                // Sideways travel per unit forward, at most the tangent of the angle, about 0.47
                // at 25 degrees. The direction reuses the offset's angle, so particles lean away
                // from the axis on the side where they start.
                var spread = MathF.Tan(ShapeAngle * Rotations.DegToRad) * MathF.Sqrt(random.NextSingle());
                var offset = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
                return (offset * r, Vector3.Normalize(new Vector3(offset.X * spread, offset.Y * spread, 1f)));
            }
            default:
                return (Vector3.Zero, RandomDirection());
        }
    }

    private Vector3 RandomDirection()
    {
        // An even draw of z together with an even angle covers the sphere evenly, as equal slices
        // of z have equal surface. The radius of the slice then makes the vector unit length.
        var z = (random.NextSingle() * 2f) - 1f;
        var a = random.NextSingle() * MathF.PI * 2f;
        var r = MathF.Sqrt(1f - (z * z));
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }

    private float SizeMultiplierMax() => MathF.Max(SizeOverLifetime.Start, SizeOverLifetime.End);

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public Color Color;
    }
}
