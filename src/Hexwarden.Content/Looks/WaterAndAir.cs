using Gunframe;

namespace Hexwarden.Content;

/// <summary>Water, heat haze and mist, each with all that it needs to be drawn.</summary>
public static class WaterAndAir
{
    const int ReflectionSize = 512;

    /// <summary>Lays a quad flat, facing up.</summary>
    static readonly Vector3 Level = new(90, 0, 0);

    /// <summary>First of the transparents: the grab that it shows holds none of them, and would wipe out any drawn before.</summary>
    static readonly Material HotAir = Rippled("HeatHaze", order: -20);

    /// <summary>A level sheet of shallow water that mirrors the scene. One mirror serves a place: make one sheet and let the ground rise through it.</summary>
    /// <param name="murk">The colour of deep water; its alpha is how much it hides per metre.</param>
    public static SceneObject AddWater(this SceneObject parent, Vector3 centre, Vector2 size, Color murk)
    {
        var material = Rippled("Water", order: -10);
        material.Color = murk;

        var water = Sheet(parent, "Water", centre, Level, size, material);
        water.Layer = Layers.Water;
        water.Add<GrabDemand>();
        water.Add(new WaterSimulator
        {
            m_fWavelength1 = 3.1f,
            m_fSpeed1 = 0.5f,
            m_fAmplitude1 = 0.008f,
            m_vWaveDir1 = new(1, 0.3f),
            m_fWavelength2 = 1.7f,
            m_fSpeed2 = 0.4f,
            m_fAmplitude2 = 0.004f,
            m_vWaveDir2 = new(-0.5f, 1),
            m_fWavelength3 = 0.8f,
            m_fSpeed3 = 0.3f,
            m_fAmplitude3 = 0.002f,
            m_vWaveDir3 = new(0.4f, -0.8f),
        });
        water.Add(new RealtimeReflections
        {
            RenderTextureSize = ReflectionSize,
            SimpleReflectionShader = Shader.Named("SimpleReflection"),
            clipPlaneOffset = 0.01f,
            reflectionCam = parent.AddChild("Mirror").Add(new Camera
            {
                Enabled = false,
                Path = RenderPath.Forward,
                Layers = ~LayerMask.Of(Layers.Water, Layers.Sun, Layers.FirstPerson, Layers.Effects, Layers.Debris, Layers.Interface, Layers.Preview),
            }),
        });
        return water;
    }

    /// <summary>An upright sheet of wavering air, standing on <paramref name="foot"/> and turned by <paramref name="yaw"/>.</summary>
    public static SceneObject AddHeatHaze(this SceneObject parent, Vector3 foot, Vector2 size, float yaw = 0)
    {
        var haze = Sheet(parent, "Heat haze", foot + Vector3.Up * size.Y / 2, new Vector3(0, yaw, 0), size, HotAir);
        haze.Add<GrabDemand>();
        return haze;
    }

    /// <summary>A level sheet of drifting mist that thins out where it meets the scenery. Its colour's alpha is its thickness.</summary>
    public static SceneObject AddMist(this SceneObject parent, Vector3 centre, Vector2 size, Color color)
    {
        var material = new Material(Shader.Named("Mist")) { Order = -2 };
        material.SetFloat("_FogStart", 0);
        material.SetFloat("_FogEnd", 6);

        var mist = Sheet(parent, "Mist", centre, Level, size, material);
        mist.Add(new FogController
        {
            FogStart = 2,
            FogEnd = 12,
            GlobalFogStart = 20,
            GlobalFogEnd = 60,
            FogHeightStart = centre.Y,
            FogHeightEnd = centre.Y + 4,
            FogColor = color,
            GlobalFogColor = color.Shaded(1.15f),
            VolFogTexture = TilingNoise.Texture,
            WindSpeed = 0.5f,
        });
        return mist;
    }

    static SceneObject Sheet(SceneObject parent, string name, Vector3 centre, Vector3 turn, Vector2 size, Material material)
    {
        var sheet = parent.AddChild(name, centre, turn);
        sheet.Layer = Layers.Effects;
        sheet.Transform.LocalScale = new Vector3(size, 1);
        sheet.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material, CastsShadows = false });
        return sheet;
    }

    static Material Rippled(string shader, int order)
    {
        var material = new Material(Shader.Named(shader)) { Order = order };
        material.SetTexture("_Ripples", TilingNoise.Texture);
        return material;
    }
}
