/*
 * Keeps an index into Options and, while open, a list of buttons built by Activate. The list hangs
 * under the canvas, not under this control, on a clear cover that takes the clicks beside the
 * options. Picking an option, clicking the cover, the modal's Back and disabling the control all
 * lead to Close, which destroys the list.
 */
namespace Hexwarden.Engine;

/// <summary>One choice out of a few, from a list that opens over everything else on the canvas.</summary>
public sealed class DropDown : Control
{
    const float Overlap = 2;

    SceneObject? list;
    int chosen;

    public IReadOnlyList<string> Options { get; set; } = [];
    public Text? Caption { get; set; }
    public EventList<int> Changed { get; } = new();

    /// <summary>Makes the button for one option under the given parent.</summary>
    public required Func<UIRect, string, Button> MakeOption { get; init; }

    public bool IsOpen => list is not null;

    public int Value
    {
        get => chosen;
        set
        {
            // With no options the only value is 0. The field is set before Changed runs, so
            // listeners read the new value.
            var allowed = Maths.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (allowed != chosen)
                Changed.Invoke(chosen = allowed);
        }
    }

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    internal override bool Nudge(int direction)
    {
        Value += direction;
        // The key counts as used even at either end, where the value stays.
        return true;
    }

    protected override void OnLateUpdate() => Caption?.Value = chosen < Options.Count ? Options[chosen] : "";

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    protected override void Activate()
    {
        var canvas = GetInParents<Canvas>()!.Require<UIRect>();
        var cover = canvas.Child("Drop-down list").Stretched();
        list = cover.Object;
        var modal = list.Add<Modal>();
        modal.Back.Bind(Close);
        list.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        list.Add<Dismisser>().Dismiss = Close;

        var size = Rect.Area.Size;
        var top = canvas.ScreenToLocal(Rect.ScreenBounds.Center) - new Vector2(0, size.Y / 2);
        // Raises the list until its last option clears the canvas's lower edge: five options of 40
        // above an edge at -300 start at -100 or higher.
        top.Y = MathF.Max(top.Y, canvas.Area.Y + size.Y * Options.Count);
        for (var i = 0; i < Options.Count; i++)
        {
            // The lambda needs its own copy, as the loop variable is shared and would equal
            // Options.Count by the time of a click.
            var index = i;
            var option = MakeOption(cover, Options[i]);
            // A little taller than its step, so that the soft edges of neighbours leave no seam.
            option.Rect.At(TextAlign.Centre, top.X, top.Y - size.Y * (i + 0.5f)).Sized(size.X, size.Y + Overlap);
            option.Clicked.Bind(() =>
            {
                // Focus comes back before Changed runs, so a listener may still move it elsewhere.
                Close();
                Focus();
                Value = index;
            });
            if (i == chosen)
                modal.Default = option;
        }
    }

    sealed class Dismisser : Component, IPressListener
    {
        public Action? Dismiss { get; set; }

        public void OnClick(PointerInfo pointer) => Dismiss?.Invoke();
    }
}
