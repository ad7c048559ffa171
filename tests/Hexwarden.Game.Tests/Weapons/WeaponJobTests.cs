using Gunframe.Equipment;
using Hexwarden.Content;
using static WeaponUpgradeConfig;

namespace Hexwarden.Game.Tests;

/// <summary>
/// Each gun has a job that no other does as well, worked out from its design as the game reads it: with no upgrades
/// and with every upgrade bought. A person pulls a trigger at most five times a second. A new gun of the armoury needs
/// a line in <see cref="JobOf"/>, and fails here until it has one.
/// </summary>
public sealed class WeaponJobTests
{
    const float HumanPull = 0.2f;

    /// <summary>A zombie's trunk, its head, and a crowd that fills the view.</summary>
    static readonly (float Width, float Height) Body = (0.7f, 1.6f), Head = (0.42f, 0.42f), Crowd = (100, 100);

    /// <summary>Enemies to a square metre when they are packed round the player.</summary>
    const float Packed = 0.5f;

    public static TheoryData<string, bool> Jobs
    {
        get
        {
            var jobs = new TheoryData<string, bool>();
            foreach (var gun in Armoury.Guns)
            {
                jobs.Add(gun.Name, false);
                jobs.Add(gun.Name, true);
            }
            return jobs;
        }
    }

    [Theory, MemberData(nameof(Jobs))]
    public void Every_gun_is_the_best_at_its_own_job(string name, bool upgraded)
    {
        Assert.True(JobOf.TryGetValue(name, out var job), $"{name} has no job. Add a line for it to {nameof(JobOf)} in {nameof(WeaponJobTests)}: a figure, worked out from a gun's design, at which {name} is to beat every other gun.");
        using var game = new TestGame();
        var figures = Armoury.Guns.ToDictionary(gun => gun.Name, gun => job(new Gun(gun, upgraded)));
        var best = figures.MaxBy(figure => figure.Value).Key;
        Assert.True(best == name, $"{best} beats {name} at its job: " + string.Join(", ", figures.Select(figure => $"{figure.Key} {figure.Value:F0}")));
    }

    /// <summary>What each gun of the armoury is for, by its name: the figure at which it beats every other gun.</summary>
    static readonly Dictionary<string, Func<Gun, float>> JobOf = new()
    {
        // Never empty, so that no round can become unwinnable.
        ["Sidearm"] = gun => gun.Design.Reload is null ? float.PositiveInfinity : gun.Design.Magazine,

        // Keeps a crowd at bay in the moments after the last shell, since a pull cuts the reload short.
        ["Scattergun"] = gun => gun.HarmOverTime(Crowd, 6, seconds: 1.5f, fromEmpty: true),

        // A runner that crosses the line of fire well out of reach: a slow round lands where it was.
        ["Carbine"] = gun => gun.Sustained(Body, 50, crossing: 6),

        // One bullet, one verdict.
        ["Magistrate"] = gun => gun.Shot(Head, 60, crossing: 6),

        // The most blasts a second.
        ["Arc Lance"] = gun => gun.Design.Round is null ? 0 : 1 / gun.Interval,

        // Two blasts in a heartbeat, at the end of the barrels.
        ["Twin Bore"] = gun => gun.HarmOverTime(Body, 3, seconds: 0.3f, fromEmpty: false),

        // One shot into a crowd that has closed in.
        ["Breaker"] = gun => gun.Shot(Crowd, 8) * (gun.Design.Round is null ? 1 : MathF.PI * gun.BlastRadius * gun.BlastRadius * Packed),

        // Damage a second at one close body, spin-up and reloads included.
        ["Thresher"] = gun => gun.Sustained(Body, 10, crossing: 0),
    };

    /// <summary>A design with its upgrades, reduced to what decides its harm.</summary>
    sealed class Gun
    {
        public Gun(GunDesign design, bool upgraded)
        {
            Design = design;
            float Top(UpgradeType type) => upgraded ? design.Upgrades.FirstOrDefault(row => row.Type == type)?.Percentages[^1] / 100f ?? 0 : 0;
            (damage, rate, range, radius) = (1 + Top(UpgradeType.DamageMultiplier), Top(UpgradeType.FireRate), Top(UpgradeType.Range), 1 + Top(UpgradeType.DamageRadius));

            var reload = design.Reload?.Build(design.Model().Times);
            (FirstAfterEmpty, FullReload, PerShell) = reload switch
            {
                null => (0f, 0f, (float?)null),
                { ReloadType: ProjectileWeaponInfo.ReloadType.Progressive } => (reload.ReloadStartDuration + reload.ReloadDuration, reload.ReloadStartDuration + design.Magazine * reload.ReloadDuration, reload.ReloadDuration),
                { HasEmptyReload: true } => (reload.EmptyReloadDuration, reload.EmptyReloadDuration, null),
                _ => (reload.ReloadDuration, reload.ReloadDuration, null),
            };
        }

        readonly float damage, rate, range, radius;

        public GunDesign Design { get; }
        public float FirstAfterEmpty { get; }
        public float FullReload { get; }

        /// <summary>For a gun loaded shell by shell, which can fire after each.</summary>
        public float? PerShell { get; }

        public float Interval => Design.Trigger.StartsIn == ProjectileWeaponInfo.FireMode.FullAuto
            ? Design.Trigger.Interval / (1 + rate)
            : MathF.Max(Design.Trigger.Interval * (1 - rate), HumanPull);

        public float BlastRadius => Design.Round is { } round ? round.Template.Prototype.Require<ExplosiveCustom>().m_DamageRadius * radius : 0;

        /// <summary>What one pull does to a target of that size, that far off.</summary>
        public float Shot((float Width, float Height) target, float distance, float crossing = 0)
        {
            if (Design.Round is { } round)
                return crossing * distance / round.Speed > BlastRadius + target.Width / 2 ? 0 : round.Template.Prototype.Require<ExplosiveCustom>().m_ExplosionDamage * damage;
            var falloff = Curve.Linear((0, 1), (0.3f, 1), (0.85f, 0.4f), (1, 0)).Evaluate(distance * (1 - range) / Design.Range);
            return Design.Rays * Design.Damage * damage * falloff * ShareOn(target, distance);
        }

        /// <summary>From the first pull, or from the moment the last round was spent.</summary>
        public float HarmOverTime((float Width, float Height) target, float distance, float seconds, bool fromEmpty)
        {
            var (time, loaded, shots) = fromEmpty ? (FirstAfterEmpty, PerShell is null ? Design.Magazine : 1, 0) : (Design.Trigger.SpinUp, Design.Magazine, 0);
            while (time <= seconds)
            {
                (shots, loaded, time) = (shots + 1, loaded - 1, time + Interval);
                if (fromEmpty && PerShell is { } shell)
                    (loaded, time) = (1, time + MathF.Max(0, shell - Interval));
                else if (loaded == 0)
                    (loaded, time) = (Design.Magazine, time - Interval + MathF.Max(FullReload, Interval));
            }
            return shots * Shot(target, distance);
        }

        /// <summary>Damage a second over a whole magazine and its reload, at a target that may be running across the line of fire.</summary>
        public float Sustained((float Width, float Height) target, float distance, float crossing)
        {
            var cycle = Design.Trigger.SpinUp + (Design.Magazine - 1) * Interval + MathF.Max(FullReload, Interval);
            return Design.Magazine * Shot(target, distance, crossing) / cycle;
        }

        /// <summary>The share of the rays, spread evenly over their cone, that land on a target square to the line of fire.</summary>
        float ShareOn((float Width, float Height) target, float distance)
        {
            const int Steps = 40;
            var cone = distance * MathF.Tan(Design.Spread * MathF.PI / 180);
            var (inside, all) = (0, 0);
            for (var i = -Steps; i <= Steps; i++)
            {
                for (var j = -Steps; j <= Steps; j++)
                {
                    var (x, y) = (cone * i / Steps, cone * j / Steps);
                    if (x * x + y * y > cone * cone)
                        continue;
                    all++;
                    if (MathF.Abs(x) <= target.Width / 2 && MathF.Abs(y) <= target.Height / 2)
                        inside++;
                }
            }
            return (float)inside / all;
        }
    }
}
