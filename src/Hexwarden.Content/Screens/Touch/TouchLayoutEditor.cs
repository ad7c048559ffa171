/*
 * Builds the hidden sheet on which the player rearranges the touch controls. ButtonControlSettings
 * does the work behind the sliders and the SAVE, RESET and DEFAULT buttons, and its three events
 * are shown as notifications. The controls come from TouchControls.AddLikenesses, and each gains a
 * drag handle and a highlight ring.
 */
namespace Hexwarden.Content;

/// <summary>Where the player moves, sizes and fades the touch controls.</summary>
public static class TouchLayoutEditor
{
    /// <summary>Hidden until it is activated; it hides itself again.</summary>
    public static SceneObject Build()
    {
        var sheet = Canvas.Create("Touch layout", CanvasOrder.Screens + 2).Sheet("Touch layout editor", out var modal, dim: 1).Hidden();
        var panel = sheet.Panel("Editor").Sized(1080, 0).At(TextAlign.Top, 0, -30).AsColumn(spacing: 22, padding: 32);
        panel.Label("DRAG A CONTROL TO MOVE IT", TextStyle.Heading);

        var sliders = panel.Row(44, spacing: 24);
        var editor = panel.Object.Add(new ButtonControlSettings { m_SizeSlider = Slider(sliders, "SIZE", 0.6f, 1.6f), m_OpacitySlider = Slider(sliders, "OPACITY", 0.15f, 1) });
        // Bound after the sliders have their starting value, so setting that value cannot reach
        // the editor.
        editor.m_SizeSlider.Changed.Bind(editor.OnSizeChange);
        editor.m_OpacitySlider.Changed.Bind(editor.OnOpacityChange);
        // The notification is looked up at each report, and a report is dropped when the scene has
        // none.
        foreach (var report in new[] { editor.m_SaveEvent, editor.m_ResetEvent, editor.m_DefaultEvent })
            report.Bind((title, text) => Scenes.Find<UINotification>()?.OpenNotification(title, text));

        var actions = panel.Row(Inputs.Height);
        modal.Default = actions.Button("SAVE", editor.OnSave, ButtonKind.Primary, 236);
        actions.Button("RESET", editor.OnReset, width: 236);
        actions.Button("DEFAULT", editor.OnDefault, width: 236);
        // Going back submits the BACK button, which only hides the sheet and does not call OnSave.
        modal.Back.Bind(actions.Button("BACK", () => sheet.Object.SetActive(false), width: 236).Submit);

        foreach (var control in TouchControls.AddLikenesses(sheet))
        {
            var rect = control.Require<UIRect>();
            control.Object.Add<DragButtonHandle>();
            // The ring is 24 units wider than its control, 304 for the 280 joystick, and carries
            // the shared Highlight name so that it can be found.
            rect.Icon(Frames.HexRing, rect.Size.X + 24, Theme.Amber).Hidden().Object.Name = ButtonControlSettings.Highlight;
        }

        return sheet.Object;
    }

    static Slider Slider(UIRect row, string name, float min, float max)
    {
        row.Label(name, TextStyle.Action);
        return row.Slider(name, 340).With(slider => (slider.Min, slider.Max, slider.Value) = (min, max, 1));
    }
}
