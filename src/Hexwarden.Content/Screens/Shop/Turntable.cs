/*
 * Renders the weapons to a texture and shows it in the given window. Add builds the studio under
 * that window, with one hidden mount per gun in Armoury order, so an index into the guns also fits
 * m_Weapons. Fitted adds the model to its mount when it is created, and the viewer's upgrade event
 * makes the picture pop.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>A little studio out of sight of the scene, whose camera shows the campaign's weapons in a rectangle.</summary>
static class Turntable
{
    const string Sway = "Sway", Upgraded = "Upgraded";

    static readonly HostLocal<RenderTexture> Picture = new(() => new RenderTexture(1440, 720));
    static readonly Model Halo = new("Upgrade halo", mesh => mesh.Ring(Palette.Cyan, default, 0.2f, 0.215f, 0.015f));

    public static UIWeaponHandler Add(UIRect window)
    {
        window.Shape(Frames.Honeycomb, Theme.Amber.WithAlpha(0.3f)).Sized(600, 600);
        var view = window.Shape(new Sprite(Picture.Value), Color.White).Stretched();
        view.CatchesPointer = true;
        view.Object.Add<DragInputEvent>();

        var studio = window.Object.AddChild("Studio", new(0, 500, 0));
        var table = studio.AddChild("Table", default, new(0, 105, 0));
        var viewer = table.Add(new UIWeaponHandler { m_fSpeed = 0.1f, m_Weapons = [.. Armoury.Guns.Select(gun => Exhibit(table, gun))] });
        studio.AddChild("Camera", new(0, 0.2f, -1.45f), new(8, 0, 0)).Add(new Camera
        {
            Target = Picture.Value,
            Subject = table.Transform,
            Layers = LayerMask.Of(Layers.Preview),
            Atmosphere = Atmosphere.Studio,
            Background = Color.Clear,
            Path = RenderPath.Forward,
            FieldOfView = 24,
            Far = 5,
        });
        studio.SetLayerDeep(Layers.Preview);

        var pop = view.Rect.Pops(Upgraded, swell: 0.08f);
        viewer.m_OnUpgrade.Bind(() => pop.Play(Upgraded));
        return viewer;
    }

    static SceneObject Exhibit(SceneObject table, GunDesign gun)
    {
        var mount = table.AddChild(gun.Name);
        // Must come before Fitted is added, so that OnCreated waits until the mount is shown.
        mount.SetActive(false);
        // The sine is 0 at both ends, so the loop has no jump; it peaks at 22 degrees when t =
        // 0.25.
        mount.Add(new UIAnimator { Entrance = Sway }).With(Sway, 9, t => mount.Transform.LocalEulerAngles = new(0, 22 * MathF.Sin(t * MathF.Tau), 0), loops: true);
        mount.Add(new Fitted { Gun = gun });

        var sweep = mount.AddChild("Sweep");
        var halo = Halo.Show(sweep, default, new(90, 0, 0));
        halo.SetActive(false);
        sweep.Add(new TranslateToFrom { toPosition = new(0, 0, -0.55f), fromPosition = new(0, 0, 0.55f), m_Speed = 1.3f, m_GOsToEnable = [halo] });
        return mount;
    }

    /// <summary>Makes the model when it is first shown, which keeps eight meshes out of start-up, and scales it to fill the view.</summary>
    sealed class Fitted : Component
    {
        const float Length = 1, Height = 0.46f;

        public required GunDesign Gun { get; init; }

        protected override void OnCreated()
        {
            var model = Gun.Model().BuildWorld();
            // Measured before parenting, while the table's 105 degree turn and the sway cannot
            // skew the box.
            var size = Portrait.BoundsOf(model).Extents * 2;
            model.Transform.SetParent(Transform, keepWorldPose: false);
            // The smaller ratio wins: a gun 2 long and 0.5 high gives min(0.5, 0.92), so it ends 1
            // long and 0.25 high.
            model.Transform.LocalScale = new(MathF.Min(Length / size.Z, Height / size.Y));
            // The studio's layer was set before this model existed, and the camera draws only
            // Preview.
            model.SetLayerDeep(Layers.Preview);
        }
    }
}
