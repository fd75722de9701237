namespace Glimmerfold.Screens;

/// <summary>Makes particles in its box and draws each as one of its children, picked at random, whose animation runs with the particle's age.</summary>
public sealed class EmitterElement(int life) : Element
{
    private readonly List<Particle> particles_ = [];
    private Func<ElementBox, Pos> start_ = box => new Pos(MyFormEditor.Random.Get(0, box.Width), MyFormEditor.Random.Get(0, box.Height));
    private Func<Particle, ElementBox, Pos> motion_ = (_, _) => default;
    private int period_ = 1;
    private int cap_ = 100;
    private (int Rotation, int Scale, int Alpha) end_ = (0, 100, 255);
    private bool isRunning_;
    private bool agesUnseen_;
    private bool wasPortrait_;
    private float depthTaken_;

    /// <summary>Its particles stay where they start, as the flashes of cameras going off: lights rather than things.</summary>
    public bool IsStill { get; private set; } = true;

    public override bool IsMotionless => false;

    /// <summary>Off, the particles already made live on but no new ones come.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Makes a particle every so many frames while there are at most <paramref name="cap"/>.</summary>
    public EmitterElement Every(int frames, int cap = 100) => this.Set(e => (e.period_, e.cap_) = (frames, cap));

    /// <summary>Where in the box a particle starts. Anywhere, unless this is given.</summary>
    public EmitterElement StartsAt(Func<ElementBox, Pos> start) => this.Set(e => e.start_ = start);

    public EmitterElement StartsOnTopEdge() => StartsAt(box => new Pos(MyFormEditor.Random.Get(0, box.Width), 0));

    public EmitterElement StartsOnLeftEdge() => StartsAt(box => new Pos(0, MyFormEditor.Random.Get(0, box.Height)));

    /// <summary>How far a particle is from its start at its age, given the emitter's box.</summary>
    public EmitterElement Moves(Func<Particle, ElementBox, Pos> motion) => this.Set(e => (e.motion_, e.IsStill) = (motion, false));

    /// <summary>Particles start on the top edge and fall the box's height, swaying once in <paramref name="swayFrames"/>.</summary>
    public EmitterElement Falls(int sway, double swayFrames) => StartsOnTopEdge().Moves((particle, box) => new Pos(
        (int)(Math.Sin(particle.PassageFrame * Math.Tau / swayFrames) * sway),
        MyFormEditor.MyMath.GetPosConstSpeed(life, particle.PassageFrame, 0, box.Height)));

    /// <summary>Makes and ages particles from the start, drawn or not, so that they are already spread when first seen.</summary>
    public EmitterElement AgesUnseen() => this.Set(e => (e.agesUnseen_, e.isRunning_) = (true, true));

    /// <summary>The rotation, scale and opacity that a particle reaches at the end of its life.</summary>
    public EmitterElement EndsWith(int rotation = 0, int scale = 100, int alpha = 255) => this.Set(e => e.end_ = (rotation, scale, alpha));

    protected internal override void Update()
    {
        if (!isRunning_)
        {
            return;
        }

        if (IsEmitting && particles_.Count <= cap_ && Screen.loopCounterEx_ % period_ == 0)
        {
            particles_.Add(new Particle(-1, -1, 0, life, end_.Rotation, end_.Scale, end_.Alpha, MyFormEditor.Random.Get(0, Children.Count - 1), 0, 0));
        }

        foreach (var particle in particles_)
        {
            particle.Update();
        }

        var expired = 0;
        while (expired < particles_.Count && particles_[expired].PassageFrame >= life)
        {
            expired++;
        }

        particles_.RemoveRange(0, expired);
    }

    protected override void OnHidden()
    {
        if (agesUnseen_)
        {
            return;
        }

        isRunning_ = false;
        particles_.Clear();
    }

    protected override void DrawChildren(in DrawContext inside, in Pose pose)
    {
        if (wasPortrait_ != SubFormEx.IsScreenTate())
        {
            wasPortrait_ = !wasPortrait_;
            particles_.Clear();
        }

        isRunning_ = true;
        var meshes = inside.G.IsGLRender() ? inside.G.GetMeshManager() : null;
        float before = meshes?.CurrentDepth ?? 0;
        foreach (var particle in particles_)
        {
            DrawParticle(inside, particle);
        }

        // What is drawn after the particles keeps its depth as they come and go, so that a frame draws the layers over them
        // just as the last did and the renderer can keep them: the emitter takes the depth of as many as it may ever hold. A
        // particle that placed itself at a depth of its own is left where it put what follows.
        if (meshes is not null && meshes == inside.G.GetMeshManager() && meshes.CurrentDepth <= before)
        {
            depthTaken_ = particles_.Count > 0 ? Math.Max(depthTaken_, (before - meshes.CurrentDepth) / particles_.Count * (cap_ + 1)) : depthTaken_;
            meshes.CurrentDepth = Math.Min(meshes.CurrentDepth, before - depthTaken_);
        }
    }

    private void DrawParticle(in DrawContext inside, Particle particle)
    {
        var box = inside.Parent;
        if (!particle.IsPlaced)
        {
            var start = start_(box);
            particle.SetStartPos(start.x, start.y);
        }

        var child = Children[particle.ChildId];
        var (scale, alpha) = (child.Scale, child.Alpha);
        child.Scale = scale * particle.Scale / 100;
        child.Alpha = (int)(particle.GetAlpha(alpha / 255f) * 255);
        child.Rotation = particle.Rotate;
        (child as SpriteElement)?.Frame = particle.PassageFrame;

        var moved = motion_(particle, box);
        Screen.CurrentParticle = particle;
        child.Draw(inside with { Parent = new ElementBox(box.X + particle.StartX + moved.x, box.Y + particle.StartY + moved.y, 0, 0) });
        (child.Scale, child.Alpha) = (scale, alpha);
    }
}
