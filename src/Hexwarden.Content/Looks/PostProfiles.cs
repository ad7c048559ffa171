/*
 * Keeps the looks in one table and serves them through Resources. Register files, for each place,
 * a builder for its colour table and one for its profile, besides the lens dirt that they share.
 * ForArena then loads a profile by arena id, so Register has to run first. Each profile begins as
 * Common and is then changed by its place's Adjust.
 */
namespace Hexwarden.Content;

/// <summary>The post-processing look of each place.</summary>
public static class PostProfiles
{
    const string DirtPath = "Looks/Lens dirt";

    /// <summary>By arena id.</summary>
    static readonly (string Name, Grade Grade, Action<PostProcessSettings> Adjust)[] Places =
    [
        ("Foundry", new(Shadows: new(-0.015f, 0.005f, 0.04f), Highlights: new(0.04f, 0.01f, -0.04f), Vibrance: 1.08f), profile => { }),
        ("Cloister", new(Shadows: new(-0.015f, 0.012f, 0.025f), Highlights: new(-0.01f, 0.025f, 0.02f), Vibrance: 1.02f), profile =>
        {
            profile.m_fExposure = 2.1f;
            profile.m_fGodRaysExposure = 0.45f;
        }),
        ("Ashen Gate", new(Shadows: new(0.015f, -0.005f, 0.04f), Highlights: new(0.045f, 0, -0.01f), Vibrance: 1.06f), profile =>
        {
            profile.m_fGodRaysExposure = 0.5f;
            profile.m_bLensFlares = true;
            profile.m_cLensFlareColor = new Color(0.42f, 0.24f, 0.5f);
            profile.m_iLensFlareInterations = 2;
        }),
    ];

    public static void Register()
    {
        Resources.Register(DirtPath, () => LensDirt.Texture);
        foreach (var (name, grade, adjust) in Places)
        {
            Resources.Register(TablePath(name), () => grade.ToTable(name));
            Resources.Register(ProfilePath(name), () =>
            {
                // The order matters, as Adjust writes over the shared values: Cloister, for one,
                // raises m_fGodRaysExposure from 0.4 to 0.45.
                var profile = Common(name);
                adjust(profile);
                return profile;
            });
        }
    }

    /// <summary>A place without a look of its own gets the first.</summary>
    public static PostProcessSettings ForArena(int arenaID) =>
        Resources.Load<PostProcessSettings>(ProfilePath(Places[arenaID >= 0 && arenaID < Places.Length ? arenaID : 0].Name))!;

    /// <summary>
    /// Used for registering, for loading and for the profile's own m_Path, so that the three cannot
    /// drift apart.
    /// </summary>
    static string ProfilePath(string name) => $"Looks/{name}";

    /// <summary>
    /// The suffix keeps a table's path apart from its profile's: "Looks/Foundry grade" beside
    /// "Looks/Foundry".
    /// </summary>
    static string TablePath(string name) => $"Looks/{name} grade";

    static PostProcessSettings Common(string name) => new()
    {
        m_Path = ProfilePath(name),
        m_PPShader = Shader.Named("PostProcessing"),
        m_bBloom = true,
        m_bHQBloom = true,
        m_fBloomThreshold = 0.9f,
        m_fBloomIntensity = 0.95f,
        m_fBloomBlurSizes = [3, 7, 14, 26],
        m_fBloomIntensities = [0.7f, 0.9f, 1.1f, 1.3f],
        m_bLensDirt = true,
        m_LensDirtPath = DirtPath,
        m_fLensDirtMultiplier = 0.6f,
        m_fLensDirtExtent = 22,
        m_fContrast = 1.16f,
        m_LUTPath = TablePath(name),
        m_fColorGradingMult = 1,
        m_fBokehSize = 2.2f,
        m_bGodRays = true,
        m_fGodRaysExposure = 0.4f,
        m_fDensity = 0.42f,
    };
}
