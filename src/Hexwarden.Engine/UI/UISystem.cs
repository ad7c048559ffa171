/*
 * Drives the interface once a frame, around the game's updates. BeforeUpdate routes pointer and
 * keys by the placements of the previous layout; AfterLateUpdate lays out afresh, settles the
 * input owner and repaints the batch. Place walks the tree parent before child and appends each
 * rect to the placed list, so that list is the paint order, and ObjectAt reads it backwards to
 * find what is on top. Without graphics the layout still runs and only painting is skipped.
 */
namespace Hexwarden.Engine;

/// <summary>Runs the interface: hands it the frame's input before the updates, then lays it out and paints it after them.</summary>
public sealed class UISystem : EngineSystem
{
    readonly List<Canvas> canvases = [];
    readonly List<UIRect> placed = [];
    readonly UIBatch batch = new();
    readonly PointerRouter pointers;

    public UISystem()
    {
        // The owner shares this very list, so LayOut clears and refills it and never replaces it.
        Owner = new InputOwner(placed);
        pointers = new PointerRouter(this);
        Graphics.AddOverlay(batch);
    }

    public static UISystem Current => GameHost.Current.System<UISystem>();

    public InputOwner Owner { get; }

    /// <summary>Counts the layouts, so that a placement can tell whether it is stale.</summary>
    internal int Pass { get; private set; }

    public override void BeforeUpdate()
    {
        Log.Guard(static pointers => pointers.Route(), pointers);
        Log.Guard(static owner => owner.ReadKeys(), Owner);
    }

    public override void AfterLateUpdate()
    {
        LayOut();
        Owner.Settle();
        batch.Clear();
        if (Graphics.IsAvailable)
            Paint();
    }

    /// <summary>The topmost object that catches the pointer there. Nothing beneath the screen that has the input does.</summary>
    public SceneObject? ObjectAt(Vector2 pixel)
    {
        var lowest = Owner.Top.OrNull()?.Get<UIRect>()?.Placed.Index ?? 0;
        for (var i = placed.Count - 1; i >= lowest; i--)
        {
            var rect = placed[i];
            // IsRunning is asked here because a rect may have stopped since the last layout.
            // Having no clip counts as inside; the clip is in pixels, the area in the rect's own
            // units.
            if (rect is { IsRunning: true, Placed.BlocksPointer: true } && rect.Get<Graphic>() is { CatchesPointer: true, Enabled: true }
                && rect.Placed.Clip?.Contains(pixel) != false && rect.Placed.Area.Contains(rect.ScreenToLocal(pixel)))
                return rect.Object;
        }
        return null;
    }

    /// <summary>
    /// Goes after canvases of the same order, and so is painted over them: adding 0 to a list of 0
    /// and 5 inserts at 1.
    /// </summary>
    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    void LayOut()
    {
        Pass++;
        placed.Clear();
        var scale = Canvas.Scale;
        // Puts the origin at the window's centre and turns units into pixels: at scale 2, a window
        // 1920 wide is 960 units.
        var window = new Placement(default, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Screen.Size / 2), null, 1, true, true, 0, Pass);
        foreach (var canvas in canvases)
        {
            var root = canvas.Require<UIRect>();
            root.Size = Screen.Size / scale;
            Place(root, window);
        }
    }

    void Place(UIRect rect, in Placement parent)
    {
        var own = parent with { Index = placed.Count };
        // Layouts run before the area is worked out below, so that a size they set counts in this
        // frame. Groups multiply: an alpha of 0.5 within 0.5 gives 0.25.
        foreach (var component in rect.Object.Components)
        {
            if (component is CanvasGroup { Enabled: true } group)
                own = own with { Alpha = own.Alpha * group.Alpha, Interactable = own.Interactable && group.Interactable, BlocksPointer = own.BlocksPointer && group.BlocksPointer };
            else if (component is ILayout layout && component.Enabled)
                layout.Lay();
        }
        rect.Placed = own = own with { Area = rect.AreaIn(parent.Area), ToScreen = rect.ToParent(parent.Area) * parent.ToScreen };
        placed.Add(rect);
        // Comes after Placed is stored, so a rect clips its children but not itself.
        if (rect.Clips)
            own = own with { Clip = Overlap(rect.ScreenBounds, own.Clip ?? rect.ScreenBounds) };

        var children = rect.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // A nested canvas is left out, as LayOut places canvases as roots of their own.
            if (children[i].Object is { IsActive: true } active && active.Get<UIRect>() is { } child && active.Get<Canvas>() is null)
                Place(child, own);
        }
    }

    void Paint()
    {
        foreach (var rect in placed)
        {
            if (rect.Placed.Alpha <= 0 || rect.Get<Graphic>() is not { Enabled: true } graphic)
                continue;
            batch.MoveTo(rect.Placed);
            graphic.Paint(batch, rect.Placed.Area, graphic.Tint.WithAlpha(graphic.Tint.A * rect.Placed.Alpha));
        }
    }

    static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        // Rects that do not meet give an empty one, not a negative size: 0 to 10 and 20 to 30 give
        // 20 to 20.
        return Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }
}
