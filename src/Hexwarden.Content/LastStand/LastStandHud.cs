/*
 * Lays out the gunner's HUD and touch canvases and ties them to the fight. Add hands the health
 * fills, the werewolf's bar and the shield wall to LastStandGauges, which gets both fighters from
 * the director. What belongs to one moment of the fight hangs on the director's events: a hit, an
 * assault, the werewolf's coming and the verdict. The touch controls talk to the camera and the
 * input buttons instead. The caller gets back the ShieldActivator, which holds the charge bar.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>What the gunner sees over the field: reticle, health, shield, the werewolf's bar, banners and the touch controls.</summary>
static class LastStandHud
{
    /// <summary>
    /// A hexagon of radius 24 with one of 21 cut out leaves a ring 3 wide, and the last fill puts a
    /// dot of radius 3 at the centre.
    /// </summary>
    static readonly Sprite Reticle = Sprite.Of(new Drawing(60, 60).Fill(Drawing.Regular(6, new(30), 24)).Cut(Drawing.Regular(6, new(30), 21)).Fill(Drawing.Regular(6, new(30), 3)), 1.8f);

    public static ShieldActivator Add(LastStandDirector director, CameraControl camera)
    {
        var canvas = Canvas.Create("Gunner", CanvasOrder.Hud);
        // Both shapes hang from this one object so that the CanvasGroup added to it below governs
        // them together. The group starts at alpha 0 and does not block the pointer.
        var wall = canvas.Child("Shield wall").Stretched();
        wall.Shape(Frames.Vignette, Theme.Energy.WithAlpha(0.5f)).Stretched();
        wall.Shape(Frames.Honeycomb, Theme.Energy.WithAlpha(0.5f)).Sized(2200, 2200);
        AddHurtFlash(canvas, director);
        canvas.Icon(Reticle, 60).With(reticle => reticle.Halo = Color.Black).Object.Name = "WeaponReticle";
        canvas.Icon(Icons.Cross, 54, Theme.Danger).Object.Name = "KillCrosshair";

        var vitals = canvas.Plate("Vitals").Sized(450, 112).At(TextAlign.BottomLeft, HudScreen.Margin, HudScreen.Margin);
        vitals.Icon(Icons.Armour, 26, Theme.Energy).At(TextAlign.Left, 23, 30);
        var key = vitals.KeyCap("SPACE", 28).At(TextAlign.Left, 70, 30);
        vitals.Object.Add(new KeysOrTouch { Keys = key.Object });
        vitals.Bar(Theme.Energy, out var charge).Sized(256, 11).At(TextAlign.Right, -22, 30);
        // The pivot sits on the left edge, so a fill that is scaled or resized shrinks towards the
        // left and not towards its middle.
        charge.Rect.Pivot = new(0, 0.5f);
        vitals.Icon(Icons.Health, 32, Theme.Danger).At(TextAlign.Left, 20, -19);
        vitals.Bar(Theme.Danger, out var health).Sized(256, 24).At(TextAlign.Right, -22, -19);

        var boss = canvas.Plate("Boss").Sized(680, 76).At(TextAlign.Top, 0, -32).Hidden();
        boss.Label("THE WEREWOLF", TextStyle.Action).At(TextAlign.Top, 0, -13);
        boss.Bar(Theme.Danger, out var bossHealth).Sized(632, 16).At(TextAlign.Bottom, 0, 14);
        director.m_OnWerewolf.Bind(() => boss.Object.SetActive(true));
        director.m_OnDecided.Bind(() => boss.Object.SetActive(false));

        canvas.Object.Add(new LastStandGauges
        {
            m_Player = director.m_Player,
            m_Werewolf = director.m_Werewolf,
            m_PlayerBar = vitals.Object.Add(new CustomProgressBar { m_ProgressBarFillImage = health }),
            m_WerewolfBar = boss.Object.Add(new CustomProgressBar { m_ProgressBarFillImage = bossHealth }),
            m_PlayerHealth = vitals.Label("", TextStyle.Figure with { Size = 36 }).Within(100, TextAlign.Right).At(TextAlign.Left, 58, -19),
            m_ShieldWall = wall.Object.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
        });
        AddOrders(canvas, director);
        AddTouchControls(camera);
        return vitals.Object.Add(new ShieldActivator { m_ShieldBar = charge.Rect, m_ShieldTime = 2, m_ShieldRegenSpeed = 0.4f });
    }

    static void AddHurtFlash(UIRect canvas, LastStandDirector director)
    {
        var flash = canvas.Shape(Frames.Vignette, Theme.Danger.WithAlpha(0)).Stretched();
        // The alpha falls from 0.85 at t = 0 to nothing at t = 1, and is 0.425 halfway. The shape
        // itself starts at alpha 0, so it is unseen before the first hit.
        var animator = flash.Object.Add<UIAnimator>().With(UIAnimator.Show, 0.7f, t => flash.Alpha = 0.85f * (1 - t));
        director.m_OnGunnerHit.Bind(() =>
        {
            animator.Play(UIAnimator.Show);
            Audio.Play(Rng.Pick(PlayerSounds.Hurt));
        });
    }

    static void AddOrders(UIRect canvas, LastStandDirector director)
    {
        var banner = AnnouncementScreen.Banner(canvas, TextStyle.Title, Theme.Amber, height: 330, seconds: 2.8f);
        var plate = canvas.Plate("Orders").Sized(0, 52).AsRow(0, padding: 24).At(TextAlign.BottomRight, -HudScreen.Margin, HudScreen.Margin);
        var onKeys = plate.Label($"{"MOUSE".In(Theme.Amber)} AIMS · {"LEFT BUTTON".In(Theme.Amber)} OR {"F".In(Theme.Amber)} FIRES", TextStyle.Caption, Theme.Bone);
        var onScreen = plate.Label($"{"DRAG".In(Theme.Amber)} AIMS · {"THE TARGET".In(Theme.Amber)} FIRES", TextStyle.Caption, Theme.Bone);
        plate.Object.Add(new KeysOrTouch { Keys = onKeys.Object, Touch = onScreen.Object });
        director.m_OnAssault.Bind(title => banner(title, Stings.WaveStart));
        director.m_OnWerewolf.Bind(() =>
        {
            banner("THE WEREWOLF", CreatureSounds.Howl);
            // Both labels take the new text, since KeysOrTouch governs which of them is seen and
            // the hint must hold for either.
            onKeys.Value = onScreen.Value = $"IT BLOCKS: SHOOT ONLY WHEN {"ITS BLADE FLARES".In(Theme.Amber)}";
        });

        var verdict = AnnouncementScreen.Banner(canvas, TextStyle.Banner, Theme.Bone, height: 280, seconds: 4.5f);
        director.m_OnDecided.Bind(() =>
        {
            plate.Object.SetActive(false);
            // Only true counts as a win; any other value of Won leads to YOU DIED.
            if (director.Won == true)
                verdict("VICTORY".In(Theme.Amber), CreatureSounds.BossDeath[0]);
            else
                verdict("YOU DIED".In(Theme.Danger), Stings.Died);
        });
    }

    /// <summary>A drag anywhere turns the view, which glides on once the finger lets go.</summary>
    static void AddTouchControls(CameraControl camera)
    {
        var canvas = Canvas.Create("Touch controls", CanvasOrder.Hud - 1);
        var panel = canvas.Child("Drag panel").Stretched().Hidden();
        // This sits on the canvas and not on the panel, so that hiding the panel does not switch
        // off the part that shows it.
        canvas.Object.Add(new ShownForTouch { Target = panel.Object });
        // A clear image draws nothing but still gives a drag something to land on across the
        // stretched panel.
        panel.Object.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        panel.Object.Add<DragInputEvent>();
        var hooks = panel.Object.Add<DragHooks>();
        hooks.Began.Bind(camera.OnBeginDrag);
        hooks.Ended.Bind(camera.OnEndDrag);
        foreach (var (icon, corner, x, button) in (ReadOnlySpan<(Sprite, TextAlign, float, string)>)
            [(Icons.Target, TextAlign.BottomRight, -160, InputNames.Fire), (Icons.Armour, TextAlign.BottomLeft, 160, InputNames.Jump)])
        {
            // Each badge catches the pointer itself, so that a press reaches its button and not
            // the drag panel beneath.
            panel.Badge(icon, 200, Theme.Bone).At(corner, x, 240).With(face => face.CatchesPointer = true).Object.Add(new OnScreenButton { Button = button });
        }
    }
}
