namespace Glimmerfold.Screens;

/// <summary>One row of a layout: a box placed in its parent, with key frames and children. This plain kind draws nothing itself.</summary>
public class Element
{
    private readonly List<Element> children_ = [];
    private Matrix? turn_;
    private int lastDrawn_ = -1;

    public enum Extent
    {
        Own,
        Parent,
        Screen,
    }

    public Place PlaceX { get; set; }

    public Place PlaceY { get; set; }

    /// <summary>The offset from where the element is aligned.</summary>
    public int X
    {
        get => PlaceX.Offset;
        set => PlaceX = PlaceX with { Offset = value };
    }

    public int Y
    {
        get => PlaceY.Offset;
        set => PlaceY = PlaceY with { Offset = value };
    }

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>Whose size the element takes.</summary>
    public Extent Size { get; set; }

    /// <summary>In percent.</summary>
    public int Scale { get; set; } = 100;

    public int Alpha { get; set; } = 255;

    /// <summary>In degrees, about <see cref="Pivot"/>.</summary>
    public int Rotation { get; set; }

    /// <summary>From the element's top left; its centre when not set.</summary>
    public Pos? Pivot { get; set; }

    /// <summary>Whether it shows where no key frame says.</summary>
    public bool IsVisible { get; set; } = true;

    /// <summary>Hides it, whatever its key frames say, while this answers false.</summary>
    public Func<bool>? Condition { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Placed or moved so that the window's edge cuts it and its children: a figure peeking in from a corner, a strip sliding through.</summary>
    public bool CrossesEdge { get; set; }

    /// <summary>A mark such as a NEW pinned across the corner of the box that holds it, over that box's own pictures.</summary>
    public bool IsTag { get; set; }

    /// <summary>A picture of letters, as a grade's mark, read as words are: a frame's lines may not cross it.</summary>
    public bool IsLettering { get; set; }

    /// <summary>A mark that tells a waiting player to go on, as the arrow at a talk box's corner.</summary>
    public bool IsPrompt { get; set; }

    /// <summary>A balloon that pops up over someone's head as they react and moves on, though the layout does not hang it from them.</summary>
    public bool IsOverHead { get; set; }

    /// <summary>For a balloon over a head, whose head it is, where it does not hang from them: over anyone else's face it hides them.</summary>
    public Element? Speaker { get; set; }

    /// <summary>A mark drawn as a sprite of its own, as a sleeper's snore, rather than a person: it stands before nobody's face but its own.</summary>
    public bool IsMark { get; set; }

    /// <summary>
    /// The part of the element's own picture, from its top left, that is read as what the picture shows, as a building's door and
    /// marquee: words laid there hide it, though the rest of the picture may carry them.
    /// </summary>
    public ElementBox? Front { get; set; }

    /// <summary>A piece of a scene's furniture, as a chair or a table in a hall: nothing on it is read, and it may stand before people's lower half.</summary>
    public bool IsProp { get; set; }

    /// <summary>A picture of a place, with no quiet ground for words: what its children print on it needs an edge to be read.</summary>
    public bool IsScenery { get; set; }

    /// <summary>Cuts only the pictures and sprites among the children, which works in the lot's picture too.</summary>
    public bool ClipsChildImages { get; set; }

    public bool FadesChildren { get; set; }

    /// <summary>
    /// A picture or a fill that goes on into the window's margins where it reaches past the game area, as a stage taller than the
    /// area: the margins draw it again over their backdrop. It carries no words and takes no touch there.
    /// </summary>
    public bool GoesIntoMargins { get; set; }

    /// <summary>Adds its light to what lies below it instead of covering it.</summary>
    public bool AddsLight { get; set; }

    /// <summary>Fades by darkening while it stays opaque, instead of letting what lies below show through.</summary>
    public bool Darkens { get; set; }

    public List<KeyFrame> KeyFrames { get; set; } = [];

    /// <summary>Nothing of it moves by itself from one frame to the next.</summary>
    public virtual bool IsMotionless => true;

    public ElementButton? Button { get; set; }

    /// <summary>The key focus starts here.</summary>
    public bool IsFirstFocus { get; set; }

    /// <summary>Runs before each draw, to take values from the logic.</summary>
    public Action? Refresh { get; set; }

    public Action<OnDrawData>? DrawBehind { get; set; }

    /// <summary>Where the element was last drawn.</summary>
    public ElementBox Box { get; private set; }

    /// <summary>Whether the screen's latest draw showed it.</summary>
    public bool IsShown => lastDrawn_ == Screen.DrawCount;

    /// <summary>Whether this draw or the one before showed it: what an element drawn earlier can know of one drawn later.</summary>
    public bool WasShownLately => lastDrawn_ >= Screen.DrawCount - 1;

    /// <summary>Names the element to the key focus.</summary>
    public int Uid { get; private set; }

    public LayoutScreen Screen { get; private set; } = null!;

    public Element? Parent { get; private set; }

    protected List<Element> Children => children_;

    /// <summary>Adds children, which are placed in this element and drawn after it.</summary>
    public Element this[params Element[] children]
    {
        get
        {
            children_.AddRange(children);
            return this;
        }
    }

    public KeyFrame? KeyFrameAt(int frame) => KeyFrames.FirstWith(frame, static (key, frame) => key.Covers(frame));

    public T? Ancestor<T>()
        where T : Element => Parent as T ?? Parent?.Ancestor<T>();

    /// <summary>Joins a screen and answers this element and all below it.</summary>
    internal List<Element> Attach(LayoutScreen screen, Element? parent)
    {
        (Screen, Parent, Uid) = (screen, parent, screen.NextUid());
        if (IsFirstFocus)
        {
            screen.KeyFocus_.FirstFocusUid = Uid;
        }

        OnAttached();
        return [this, .. children_.SelectMany(child => child.Attach(screen, this))];
    }

    internal void Draw(in DrawContext context)
    {
        if (Condition?.Invoke() == false)
        {
            OnHidden();
            return;
        }

        Refresh?.Invoke();
        var pose = Pose.Of(this, Screen.currentTimeLineFrameId_);
        if (!(pose.Key?.isVisible ?? IsVisible))
        {
            OnHidden();
            return;
        }

        lastDrawn_ = Screen.DrawCount;
        Box = Measure(context, pose);
        DrawShown(context, pose, Box);
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void OnTouchEvent(TouchEvent e)
    {
    }

    /// <summary>The picture that swells when the element is clicked, if it has one.</summary>
    protected internal virtual PressLook? GetPressLook(in Pose pose, ElementBox place) => null;

    protected virtual void OnAttached()
    {
    }

    protected virtual void OnHidden()
    {
    }

    protected virtual ElementBox Measure(in DrawContext context, in Pose pose)
    {
        var parent = context.Parent;
        var (width, height) = Size switch
        {
            Extent.Parent => (parent.Width, parent.Height),
            Extent.Screen => (SubFormEx.GetGameWidth(), SubFormEx.GetGameHeight()),
            _ => (pose.Width * pose.Scale / 100, pose.Height * pose.Scale / 100),
        };
        return new ElementBox(PlaceX.Resolve(parent.X, parent.Width, width, pose.X), PlaceY.Resolve(parent.Y, parent.Height, height, pose.Y), width, height);
    }

    /// <summary>Draws the element itself, with its opacity and rotation already in force.</summary>
    protected virtual void Paint(Graphics g, in Pose pose, ElementBox box)
    {
    }

    /// <summary>The part of the element that takes touches.</summary>
    protected virtual ElementBox TouchBox(Graphics g, in Pose pose, ElementBox box) => box;

    protected virtual void DrawChildren(in DrawContext inside, in Pose pose)
    {
        foreach (var child in children_)
        {
            child.Draw(inside);
        }
    }

    /// <summary>Tells the window's margins what an element over the whole screen shows, as a backdrop or a veil, which they carry on.</summary>
    protected virtual void NoteOverScreen(int alpha, ElementBox box)
    {
    }

    /// <summary>How the element looks while the window's buttons bounce in.</summary>
    protected virtual EffectData Appearance() => EffectData.None;

    private void DrawShown(in DrawContext context, in Pose pose, ElementBox box)
    {
        var g = context.G;
        var appearance = Appearance();
        var inherited = context.Alpha * appearance.Alpha / 255;
        var alpha = inherited * pose.Alpha / 255;
        var listener = Graphics.Listener;
        listener?.Enter(this);
        listener?.Strength(alpha / 255f);
        DrawBehind?.Invoke(new OnDrawData(g, box.X, box.Y, box.Width, box.Height, Screen.Row, pose.Rotation, alpha));
        if (alpha > 0)
        {
            using var blend = AddsLight ? g.Lighten(alpha) : Darkens ? g.Darken(alpha) : g.Blend(alpha);
            PaintTurned(g, pose, appearance.Apply(box));
            if (Size == Extent.Screen)
            {
                NoteOverScreen(alpha, appearance.Apply(box));
            }

            if (GoesIntoMargins)
            {
                Bands.NoteGoingOn(g, this, pose, appearance.Apply(box), alpha);
            }
        }

        Button?.Offer(this, context, pose, TouchBox(g, pose, box));
        listener?.Leave();

        var inside = context with { Parent = box, Alpha = FadesChildren ? alpha : inherited };
        if (ClipsChildren)
        {
            g.PushClip(box.X, box.Y, box.Width, box.Height);
            DrawChildren(inside with { Visible = box.Within(context.Visible ?? box) }, pose);
            g.PopClip();
        }
        else if (ClipsChildImages)
        {
            g.PushImageClip(box.X, box.Y, box.Width, box.Height);
            DrawChildren(inside, pose);
            g.PopImageClip();
        }
        else
        {
            DrawChildren(inside, pose);
        }
    }

    /// <summary>Paints the element as it was last drawn, at that opacity: the margins carry it on past the game area.</summary>
    internal void PaintAgain(Graphics g, in Pose pose, ElementBox box, int alpha)
    {
        using var blend = AddsLight ? g.Lighten(alpha) : Darkens ? g.Darken(alpha) : g.Blend(alpha);
        PaintTurned(g, pose, box);
    }

    private void PaintTurned(Graphics g, in Pose pose, ElementBox box)
    {
        if (pose.Rotation % 360 == 0)
        {
            Paint(g, pose, box);
            return;
        }

        turn_ ??= new Matrix();
        turn_.SetRotate(pose.Rotation, Pivot?.x ?? box.Width / 2f, Pivot?.y ?? box.Height / 2f);
        g.PushMatrix(turn_);
        Paint(g, pose, box);
        g.PopMatrix();
    }
}
