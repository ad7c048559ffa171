/*
 * Reads the baked animations of a crowd enemy's prototype, builds the model from them, and
 * compares both with what the enemy's components ask for. Missing clips, animation events without
 * a receiver and unknown bones each become a finding. A file that cannot be read or used becomes
 * one too, so the check of the other content goes on.
 */
using GpuCrowd;

namespace Hexwarden.Dev;

/// <summary>Holds a crowd enemy against its baked file, which nothing else reads until the first of its kind appears.</summary>
static class CrowdCheck
{
    public static void Inspect(GpuCrowd.GpuCrowd body, Findings findings)
    {
        if (body.prototype is null || !CrowdModel.IsSkinned(body.prototype))
            return;
        try
        {
            var baked = BakedAnimations.Read(body.prototype.Name, new AssetArchive(AnimationManager.ArchivePath).Open(body.prototype.Name));
            var model = new CrowdModel(body.prototype, baked);
            // A set difference, so a clip that several attacks share is reported once. Without a
            // controller there are no clips to ask for, but events and bones are still checked.
            foreach (var clip in ClipsOf(body.Get<CrowdEnemyController>()).Except(baked.listAniInfo.Select(animation => animation.animationName)))
                findings.Add(body, $"the clip {clip} is not baked");
            foreach (var cue in baked.listAniInfo.SelectMany(animation => animation.eventList).Where(cue => !NamedCalls.HasReceiver(body.Object, cue.function)))
                findings.Add(body, $"nothing receives the event {cue.function}");
            foreach (var follower in body.GetAllInChildren<BoneFollower>(includeInactive: true).Where(follower => model.IndexOf(follower.BoneName) < 0))
                findings.Add(follower, $"there is no bone {follower.BoneName}");
        }
        catch (Exception fault) when (fault is InvalidDataException || DataFolder.IsFileError(fault))
        {
            // The comparisons all need the baked data, so a failure to load it is the only finding
            // for this body.
            findings.Add(body, fault.Message);
        }
    }

    static IEnumerable<string> ClipsOf(CrowdEnemyController? brain) =>
        brain is null ? [] : [brain.idleAnim, .. brain.WalkRunParams.Select(gait => gait.AnimationName), .. OwnClipsOf(brain)];

    /// <summary>
    /// A new kind of controller needs its own case here; until then only its idle and walking clips
    /// are compared.
    /// </summary>
    static string[] OwnClipsOf(CrowdEnemyController brain) => brain switch
    {
        ZombieController zombie => [.. zombie.deathAnim, .. zombie.TaunAnims, .. zombie.m_AttackParams.Select(swing => swing.m_AttackName)],
        SpiderController spider => [.. spider.deathAnim, .. spider.attackAnim],
        DemonController demon => [demon.deathAnim, demon.attackAnim, .. demon.throwAnimation],
        _ => [],
    };
}
