/*
 * Builds the settings screen with its three tabbed pages: controls, audio and graphics. Each row
 * pairs a control with a GameSettingsUIPopulator that names the setting it stands for; the
 * interface volume alone uses a PreferenceSlider. Page adds a tab and a page to a shared list, and
 * Turn goes through that list to show one page and hide the others. Build returns the sheet
 * hidden, so whoever opens it only has to activate it, and BACK deactivates it.
 */
using static GameSettings;

namespace Hexwarden.Content;

/// <summary>The settings, a page for each kind. The menu and the pause screen both open it.</summary>
public static class SettingsScreen
{
    const float Width = 1100, Inner = 1000, ControlWidth = 400, RowHeight = 62;

    static readonly string[] Qualities = ["LOW", "MEDIUM", "HIGH"], OffOrOn = ["OFF", "ON"];

    /// <summary>Hidden until it is activated; it hides itself again.</summary>
    public static SceneObject Build()
    {
        // One above the other screens, so that it can open over them.
        var sheet = Canvas.Create("Settings", CanvasOrder.Screens + 1).Sheet("Settings screen", out var modal, dim: 0.85f).Hidden();
        // The notification is looked up when a save fails, not now, and without one in the scene
        // nothing is shown.
        sheet.Object.Add(new SettingsSaveNotice()).m_OnSaveFailed.Bind((title, text) => Scenes.Find<UINotification>()?.OpenNotification(title, text));
        // A little above the middle, so that a notice at the foot of the screen passes under the panel's frame.
        var panel = sheet.Panel("Panel").Sized(Width, 960).At(TextAlign.Centre, 0, 14).Enters();
        panel.Label("SETTINGS", TextStyle.Title).At(TextAlign.Top, 0, -44);
        var tabs = panel.Row(Inputs.Height).At(TextAlign.Top, 0, -116);
        // Filled by Page and read by Turn, in the order of the tabs.
        List<(Button Tab, UIRect Page)> pages = [];

        var controls = Page("CONTROLS", ESettingType.Control, out _);
        Slider(controls, "Look sensitivity", ESetting.LookSensitivity, value => $"{value:0.0}×", whole: false);
        // The editor is built once along with the settings, and the button below only activates
        // it.
        var editor = TouchLayoutEditor.Build();
        Row(controls, "Touch controls").Button("EDIT LAYOUT", () => editor.SetActive(true), width: ControlWidth).At(TextAlign.Right);
        Keys(controls);

        var audio = Page("AUDIO", ESettingType.Audio, out var audioDefaults);
        foreach (var (name, setting) in new[] { ("Master", ESetting.MasterVolume), ("Music", ESetting.MusicVolume), ("Effects", ESetting.SFXVolume) })
            Slider(audio, name, setting, Percent);

        // The mixer reads the interface volume from a key that no settings row has, so this slider writes it straight.
        var interfaceVolume = SliderRow(audio, "Interface", out var interfaceFigure);
        (interfaceVolume.Min, interfaceVolume.Max) = (-80, 0);
        // The default of 0 is the top of the range, so it reads as 100%.
        var interfaceBinding = interfaceVolume.Object.Add(new PreferenceSlider { m_PrefString = "MenuVolume", m_DefaultValue = 0 });
        // A change rewrites the figure and has the volume controller, if the scene has one, set
        // the volumes again, so the new level is heard at once.
        interfaceBinding.m_OnValueChanged.Bind(_ =>
        {
            interfaceFigure.Value = Percent(interfaceVolume.Value);
            Scenes.Find<AudioVolumeController>()?.SetVolume();
        });
        // This slider has no ESetting for the reset button to go by, so the same click puts it
        // back by hand.
        audioDefaults.Clicked.Bind(() => interfaceVolume.Value = interfaceBinding.m_DefaultValue);

        var graphics = Page("GRAPHICS", ESettingType.Graphic, out _);
        Slider(graphics, "Field of view", ESetting.FOV, degrees => $"{degrees:0}°");

        // Every step would remake the render targets.
        Slider(graphics, "Resolution scale", ESetting.Resolution, percent => $"{percent:0}%").m_AutoSave = false;
        Choice(graphics, "Lighting", ESetting.LightingQuality, Qualities);
        Choice(graphics, "Textures", ESetting.TextureQuality, Qualities);
        Choice(graphics, "Frame rate", ESetting.FPS, ["30", "60", "UP TO 300"]);
        Choice(graphics, "Motion blur", ESetting.MotionBlur, OffOrOn);
        Choice(graphics, "Bullet marks", ESetting.Decals, OffOrOn);
        Choice(graphics, "Frame rate counter", ESetting.FPSCounter, OffOrOn);
        AddFrameRateCounter();

        var back = panel.Button("BACK", () => sheet.Object.SetActive(false), ButtonKind.Primary).At(TextAlign.BottomRight, -50, 44);
        modal.Default = back;
        modal.Back.Bind(back.Submit);
        // Has to follow the calls to Page, since it needs the full list. It leaves CONTROLS
        // showing and hides the other two.
        Turn(pages[0].Page);
        return sheet.Object;

        // The list gets the whole page, but the caller gets only the column of rows inside it.
        // DEFAULTS sits on the page outside that column, so it comes and goes with the tab without
        // being laid out as a row.
        UIRect Page(string name, ESettingType type, out Button defaults)
        {
            var page = panel.Child(name).Stretched();
            pages.Add((tabs.Button(name, () => Turn(page), width: (Inner - 32) / 3), page));
            var rows = page.Column(Inner, spacing: 12).At(TextAlign.Top, 0, -222);
            defaults = page.Button("DEFAULTS").At(TextAlign.BottomLeft, 50, 44);
            defaults.Object.Add(new ResetSettingButton { m_SettingType = type });
            return rows;
        }

        // Each page is compared with the wanted one, so a single pass shows it, hides the rest and
        // makes only its tab solid.
        void Turn(UIRect to)
        {
            foreach (var (tab, page) in pages)
            {
                page.Object.SetActive(page == to);
                tab.Require<ControlLook>().IsSolid = page == to;
            }
        }
    }

    /// <summary>Under the purse, and over every screen.</summary>
    static void AddFrameRateCounter()
    {
        var plate = Canvas.Create("Frame rate", CanvasOrder.Notifications).Plate("Frame rate display").Sized(150, 44).At(TextAlign.TopRight, -36, -104).Hidden();
        // The plate lies over every screen, so it must let the pointer through to what is beneath.
        plate.Object.Add(new CanvasGroup { BlocksPointer = false });
        plate.Label("FPS", TextStyle.Caption).At(TextAlign.Right, -16);
        plate.Object.Add(new FrameRateDisplay { m_Text = plate.Label("", TextStyle.Action).At(TextAlign.Right, -74) });
    }

    /// <summary>The keys cannot be changed, so the page at least says what they are.</summary>
    static void Keys(UIRect page)
    {
        page.Child("Gap").Sized(Inner, 8);
        page.Rule(Inner);
        var table = page.Child("Keys");
        // Two columns and the gap of 10 fill the row exactly: each cell is 495 wide.
        const float Cell = (Inner - 10) / 2;
        table.Object.Add(new GridLayout { Columns = 2, Cell = new(Cell, 40), Spacing = 10 });
        foreach (var (keys, does) in Controls.Legend)
        {
            var cell = table.Child(does);
            // Hung from the right edge by 190 - 495 = -305, the key cap ends 190 from the cell's
            // left. Caps of any width therefore line up on that side, 18 short of the words at
            // 208.
            cell.KeyCap(keys).At(TextAlign.Right, 190 - Cell);
            cell.Label(does, TextStyle.Body with { Size = 21 }).At(TextAlign.Left, 208);
        }
    }

    static UIRect Row(UIRect page, string name)
    {
        var row = page.Child(name).Sized(Inner, RowHeight);
        row.Label(name, TextStyle.Body).At(TextAlign.Left, 8);
        return row;
    }

    /// <summary>
    /// Joins a slider to a setting and rewrites the figure whenever the value changes. The binding
    /// is returned so that a caller can adjust it, as the resolution row does to turn off automatic
    /// saving.
    /// </summary>
    static GameSettingsUIPopulator Slider(UIRect page, string name, ESetting setting, Func<float, string> describe, bool whole = true)
    {
        var slider = SliderRow(page, name, out var figure);
        slider.WholeNumbers = whole;
        var binding = slider.Object.Add(new GameSettingsUIPopulator { m_Setting = setting });
        binding.m_OnValueChanged.Bind(_ => figure.Value = describe(slider.Value));
        return binding;
    }

    /// <summary>A named row with a slider, and the figure beside it that says what the slider's value means.</summary>
    static Slider SliderRow(UIRect page, string name, out Text figure)
    {
        var row = Row(page, name);
        // Ends 32 to the left of the slider, which takes up the right-hand ControlWidth of the
        // row.
        figure = row.Label("", TextStyle.Action, Theme.Amber).At(TextAlign.Right, -ControlWidth - 32);
        var slider = row.Slider(name, ControlWidth).At(TextAlign.Right);
        // Whole steps suit the interface volume, which keeps them; Slider sets its own choice
        // afterwards.
        slider.WholeNumbers = true;
        return slider;
    }

    /// <summary>
    /// A share of the decibel range, not of loudness: -80 gives 0%, -20 gives 75% and 0 gives 100%.
    /// </summary>
    static string Percent(float decibels) => $"{Maths.InverseLerp(-80, 0, decibels) * 100:0}%";

    /// <summary>
    /// Needs no figure beside it, because the chosen option already says what is set.
    /// </summary>
    static void Choice(UIRect page, string name, ESetting setting, string[] options) =>
        Row(page, name).DropDown(name, options, ControlWidth).At(TextAlign.Right).Object.Add(new GameSettingsUIPopulator { m_Setting = setting });
}
