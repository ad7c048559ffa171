/*
 * Stages a fixed series of first appearances in one arena and keeps a FrameRecord for each frame
 * stepped. FrameClock does the stepping and takes a Reading of the running counters before and
 * after, whose difference is what the frame did. Run collects the records under a name for each
 * event and describes them at the end, when the compiler's events have arrived. The order matters:
 * whatever an earlier event has loaded or compiled is no longer new to a later one.
 */
using System.Diagnostics;
using System.Runtime;
using System.Text.Json.Nodes;
using Gunframe;
using Hexwarden.Content;
using Hexwarden.Desktop;

namespace Hexwarden.Dev;

/// <summary>
/// Brings each thing that a fight shows for the first time into a freshly opened arena, one at a time, and times the
/// frames that follow: every gun drawn and fired, each kind of blast, enemy and boss, a kill, a pick-up and the way into
/// the flooded arena. For the longest frame of each it tells what the frame did, so that a hitch can be traced to the
/// programs linked, the copies uploaded, the assets made, the code compiled or the collections run in it.
/// </summary>
static class HitchBench
{
    const float FrameSeconds = 1 / 60f;
    const float SettlingSeconds = 4, OrdinarySeconds = 2, WatchedSeconds = 1.5f;
    const float EnemyDistance = 9, BossDistance = 16;

    /// <summary>Long enough for a gun that spins up.</summary>
    const float TriggerSeconds = 1;

    /// <summary>Enough to bring a rocket down some metres ahead.</summary>
    const float LookDownCounts = 120;

    public static JsonObject Run(Quality quality, (int Width, int Height) size)
    {
        // Taken before the window opens, so the warming time in the report includes starting the
        // game.
        var started = Stopwatch.GetTimestamp();
        double? warmedAfter = null;
        // Listening starts before the game does, so that methods compiled while it opens are heard
        // too.
        using var compiled = new CompiledMethods();
        // Must be read on the thread that steps the frames, since Describe picks out the methods
        // compiled on it.
        var mainThread = CompiledMethods.CurrentThread;
        using var game = new DesktopGame(DevHost.Options, new WindowOptions { Size = size, WaitsForDisplay = false });
        QualityChoice.Store(quality);
        var device = game.Window.Device;
        var frames = new FrameClock(game, device);

        // Every gun, in the first arena.
        Veteran.Equip(Veteran.LastRound);
        // Replaces the round that Equip saved but keeps its gear. The profile stores the index
        // before the one to play: if the last round in arena 0 has index 4, 3 is stored. It has to
        // be saved before the scene loads.
        SaveManager.Instance.SetLastLevelPlayed(RoundTable.Asset.GameplayRounds.Index().Last(round => round.Item.m_ArenaID == 0).Index - 1);
        SaveManager.Instance.SaveProfileData(false);
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        var opening = frames.Watch(1);
        // Runs however the warming ended, whereas methods_warmed is filled in on success alone. If
        // warming is still going at the end, both are null.
        _ = game.Warming!.ContinueWith(_ => warmedAfter = Stopwatch.GetElapsedTime(started).TotalSeconds);
        World.Instance.m_GameplayManager!.Enabled = false;
        var player = GameManager.Instance!.CurrentPlayer!;
        // A tryer that answers false turns down each change of health, so the player outlasts the
        // enemies brought in below.
        player.ChangeHealth.SetTryer(static _ => false);
        opening = opening.Concat(frames.Watch(SettlingSeconds)).ToArray();

        // The yardstick for the events: the same arena after it has settled, before anything new
        // is brought in.
        var ordinary = frames.Watch(OrdinarySeconds);
        var watchedEvents = new List<(string Name, FrameRecord[] Frames, bool Happened)>();
        // Keeps the raw records, because the names of compiled methods cannot be looked up yet.
        void Note(string name, FrameRecord[] watched, bool happened = true) => watchedEvents.Add((name, watched, happened));

        // Every gun in the holster: first drawn, then fired at the ground ahead.
        GameHost.Current.Input.MoveMouse(new(0, LookDownCounts));
        var holster = player.Inventory.GetContainerWithName(Gunframe.Items.ItemContainer.Holster)!;
        // The digit keys reach from 1 to 9, so later slots could not be drawn this way.
        for (var slot = 0; slot < Math.Min(holster.Count, 9); slot++)
        {
            if (holster[slot].Item is not { } gun)
                continue;
            frames.Tap(Key.Digit1 + slot);
            Note($"draw {gun.Name}", frames.Watch(WatchedSeconds), player.EquippedItem.Val == gun);
            // Compared after the burst: if the time has not moved on, no shot was fired and the
            // event is marked as not having happened.
            var lastShot = player.UseItem.LastExecutionTime;
            GameHost.Current.Input.Press(Key.MouseLeft);
            var shots = frames.Watch(TriggerSeconds);
            GameHost.Current.Input.Release(Key.MouseLeft);
            // Joins the second with the trigger down and the second and a half after it, so that
            // late effects such as a rocket's blast count towards the shot.
            Note($"shoot {gun.Name}", [.. shots, .. frames.Watch(WatchedSeconds)], player.UseItem.LastExecutionTime > lastShot);
        }
        // Undoes the look at the ground, so the grenade is thrown with the view level again.
        GameHost.Current.Input.MoveMouse(new(0, -LookDownCounts));

        frames.Tap(Key.G);
        Note("grenade", frames.Watch(WatchedSeconds + 1.5f));
        var barrel = Explosives.Barrel.Create(Ahead(player, 6), Quaternion.Identity);
        // These frames are dropped, which keeps the cost of making the barrel out of the blast's
        // figures.
        frames.Watch(0.5f);
        barrel.Require<ExplosiveCustom>().Detonate();
        Note("barrel", frames.Watch(WatchedSeconds));

        foreach (var template in new[] { ZombieTemplates.Walker, ZombieTemplates.Runner, ZombieTemplates.Bulky, SpiderTemplate.Spider, DemonTemplate.Demon })
        {
            var enemy = template.Create(Ahead(player, EnemyDistance), Quaternion.Identity);
            Note($"enemy {template.Name}", frames.Watch(WatchedSeconds));
            // Far more damage than an enemy's health, so that one blow kills and the death is
            // timed apart from the arrival.
            enemy.Require<Pawn>().OnTakeDamage(default, default, null, default, 1e6f, false);
            Note($"kill {template.Name}", frames.Watch(WatchedSeconds));
        }

        foreach (var template in new[] { BossTemplates.Destroyer, BossTemplates.FlameThrower, BossTemplates.HellDemon, BossTemplates.HellGolem })
        {
            var boss = template.Create(Ahead(player, BossDistance), Quaternion.Identity);
            Note($"boss {template.Name}", frames.Watch(WatchedSeconds));
            // Removed rather than killed, with half a second left unrecorded, so that this boss
            // does not weigh on the next one's frames.
            boss.Destroy();
            frames.Watch(0.5f);
        }

        Supplies.Health.Create(Ahead(player, 0.5f), Quaternion.Identity);
        Note("pick-up health", frames.Watch(WatchedSeconds));
        Supplies.Bullets.Create(Ahead(player, 0.5f), Quaternion.Identity);
        Note("pick-up bullets", frames.Watch(WatchedSeconds));

        World.Instance.SetPlayerPosition(1);
        VisualAmbianceManager.Instance.SwitchScene(1);
        Note("enter the cloister", frames.Watch(WatchedSeconds));
        // A second yardstick, since the cloister's ordinary frames may cost something else than
        // the yard's.
        var cloister = frames.Watch(OrdinarySeconds);

        // The runtime's reports of what it compiled arrive late.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        // Describing has to wait until after the pause; done earlier, it would miss names that
        // were still on their way.
        var events = new JsonArray();
        foreach (var (name, watched, happened) in watchedEvents)
            events.Add(Describe(name, watched, happened, compiled, mainThread));

        return new JsonObject
        {
            ["code_warmed_after_s"] = warmedAfter is { } seconds ? Math.Round(seconds, 1) : null,
            ["methods_warmed"] = game.Warming.IsCompletedSuccessfully ? game.Warming.Result : null,
            ["peak_mb"] = Math.Round(ProcessMemory.PeakMegabytes),
            ["resident_mb"] = Math.Round(ProcessMemory.ResidentMegabytes),
            ["opening_longest_ms"] = Math.Round(opening.Max(frame => frame.Milliseconds)),
            ["ordinary"] = Spread(ordinary),
            ["cloister_ordinary"] = Spread(cloister),
            ["events"] = events,
        };
    }

    /// <summary>
    /// Flattens the view direction before measuring, so that looking up or down does not shorten
    /// the distance. The point keeps the height of the player's transform. A view straight up or
    /// down would leave no direction to normalise.
    /// </summary>
    static Vector3 Ahead(Player player, float metres)
    {
        var eye = player.Transform;
        var flat = Vector3.Normalize(eye.Forward with { Y = 0 });
        return eye.Position + flat * metres;
    }

    /// <summary>
    /// Sorts a copy, so the records keep their order. With 120 frames the median is at index 60 and
    /// the 99th percentile at index 118, the second longest. Needs at least one frame.
    /// </summary>
    static JsonObject Spread(FrameRecord[] frames)
    {
        var sorted = frames.Select(frame => frame.Milliseconds).Order().ToArray();
        return new JsonObject
        {
            ["median_ms"] = Math.Round(sorted[sorted.Length / 2], 1),
            ["p99_ms"] = Math.Round(sorted[sorted.Length * 99 / 100], 1),
            ["longest_ms"] = Math.Round(sorted[^1], 1),
        };
    }

    static JsonObject Describe(string name, FrameRecord[] frames, bool happened, CompiledMethods compiled, long thread)
    {
        var longest = frames.MaxBy(frame => frame.Milliseconds)!;
        // Matched by the clock: a method counts if its event falls between the frame's start and
        // end. Where the thread's number is unknown and 0, methods of all threads are taken.
        var methods = compiled.Between(thread, longest.From, longest.To).ToArray();
        var report = new JsonObject
        {
            ["event"] = name,
            ["longest_ms"] = Math.Round(longest.Milliseconds, 1),
            ["median_ms"] = Math.Round(frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Length / 2), 1),
            ["longest_frame"] = longest.Describe(),
            ["all_frames"] = FrameRecord.Sum(frames).Describe(),
        };
        if (methods.Length > 0)
            report["compiled_in_longest"] = new JsonArray([.. methods.Select(method => JsonValue.Create(method))]);
        // The key appears just for events that failed to happen, so its absence means success.
        if (!happened)
            report["happened"] = false;
        return report;
    }

    /// <summary>Steps the game and reads what each frame did.</summary>
    sealed class FrameClock(DesktopGame game, OpenGlDevice device)
    {
        int stepped;

        /// <summary>
        /// Both readings are taken outside the stopwatch, so their own cost is not in the time. The
        /// stopwatch gives the length, while the UTC times exist to be compared with the time
        /// stamps of the runtime's events.
        /// </summary>
        public FrameRecord Step()
        {
            Progress.Show("frames watched", stepped++);
            var before = Reading.Take(device);
            var from = DateTime.UtcNow;
            var start = Stopwatch.GetTimestamp();
            game.Step(FrameSeconds);
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            return new FrameRecord(milliseconds, game.PresentingMilliseconds, Graphics.Statistics, Reading.Take(device) - before) { From = from, To = DateTime.UtcNow };
        }

        /// <summary>
        /// The collection expression runs the frames at once; a bare Select would not step the game
        /// until read. Rounding matters because 1.5 seconds divided by the float frame time may
        /// fall just short of 90.
        /// </summary>
        public FrameRecord[] Watch(float seconds) => [.. Enumerable.Range(0, (int)MathF.Round(seconds / FrameSeconds)).Select(_ => Step())];

        /// <summary>
        /// Holds the key down through one whole frame so that the game sees the press. That frame's
        /// record is not handed back.
        /// </summary>
        public void Tap(Key key)
        {
            GameHost.Current.Input.Press(key);
            Step();
            GameHost.Current.Input.Release(key);
        }
    }

    /// <summary>
    /// Running totals at one moment, of use when one is subtracted from another. The compiler's
    /// figures are for the calling thread, the allocations and collections for the whole process.
    /// </summary>
    sealed record Reading(int Methods, double JitMilliseconds, long Allocated, int Gen0, int Gen1, int Gen2, double PauseMilliseconds, DeviceWork Work)
    {
        public static Reading Take(OpenGlDevice device) => new(
            (int)JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds, GC.GetTotalAllocatedBytes(),
            GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration().TotalMilliseconds, device.Work);

        public static Reading operator -(Reading after, Reading before) => new(
            after.Methods - before.Methods, after.JitMilliseconds - before.JitMilliseconds, after.Allocated - before.Allocated,
            after.Gen0 - before.Gen0, after.Gen1 - before.Gen1, after.Gen2 - before.Gen2, after.PauseMilliseconds - before.PauseMilliseconds,
            after.Work - before.Work);
    }

    sealed record FrameRecord(double Milliseconds, double PresentingMilliseconds, FrameStatistics Drawing, Reading Did)
    {
        public DateTime From { get; init; }
        public DateTime To { get; init; }

        /// <summary>
        /// Adds up the figures that Describe prints. The other drawing counts stay those of the
        /// first frame, and From and To are left unset, so a sum cannot be used to look up compiled
        /// methods. An empty array throws.
        /// </summary>
        public static FrameRecord Sum(FrameRecord[] frames) => frames.Aggregate((a, b) => new FrameRecord(
            a.Milliseconds + b.Milliseconds,
            a.PresentingMilliseconds + b.PresentingMilliseconds,
            a.Drawing with
            {
                AssetsMade = a.Drawing.AssetsMade + b.Drawing.AssetsMade,
                MakingMilliseconds = a.Drawing.MakingMilliseconds + b.Drawing.MakingMilliseconds,
                DrawingMilliseconds = a.Drawing.DrawingMilliseconds + b.Drawing.DrawingMilliseconds,
            },
            new Reading(a.Did.Methods + b.Did.Methods, a.Did.JitMilliseconds + b.Did.JitMilliseconds, a.Did.Allocated + b.Did.Allocated,
                a.Did.Gen0 + b.Did.Gen0, a.Did.Gen1 + b.Did.Gen1, a.Did.Gen2 + b.Did.Gen2, a.Did.PauseMilliseconds + b.Did.PauseMilliseconds,
                a.Did.Work + b.Did.Work)));

        /// <summary>
        /// Kilobytes come from whole-number division, so anything under 1024 bytes shows as 0.
        /// </summary>
        public JsonObject Describe() => new()
        {
            ["ms"] = Math.Round(Milliseconds, 1),
            ["drawing_ms"] = Math.Round(Drawing.DrawingMilliseconds, 1),
            ["presenting_ms"] = Math.Round(PresentingMilliseconds, 1),
            ["programs_linked"] = Did.Work.ProgramsLinked,
            ["linking_ms"] = Math.Round(Did.Work.LinkingMilliseconds, 1),
            ["meshes_uploaded"] = Did.Work.MeshesUploaded,
            ["textures_uploaded"] = Did.Work.TexturesUploaded,
            ["uploaded_kb"] = Did.Work.BytesUploaded / 1024,
            ["uploading_ms"] = Math.Round(Did.Work.UploadingMilliseconds, 1),
            ["assets_made"] = Drawing.AssetsMade,
            ["making_ms"] = Math.Round(Drawing.MakingMilliseconds, 1),
            ["methods_compiled"] = Did.Methods,
            ["compiling_ms"] = Math.Round(Did.JitMilliseconds, 1),
            ["allocated_kb"] = Did.Allocated / 1024,
            ["collections"] = $"{Did.Gen0}/{Did.Gen1}/{Did.Gen2}",
            ["collecting_ms"] = Math.Round(Did.PauseMilliseconds, 1),
        };
    }
}
