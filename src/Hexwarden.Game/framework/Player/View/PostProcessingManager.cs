/*
 * Swaps the profiles of both volumes for copies at the start, and makes its changes on those.
 * Player events switch the aim blur and set or clear the death flag, and the item wheel switches
 * the blur of the world volume. While the flag is set, each update fades the colour further.
 * Destruction puts the first profiles back.
 */
namespace Gunframe;

/// <summary>Drains the colour from the view at death, and blurs it while aiming or choosing from the item wheel.</summary>
public sealed class PostProcessingManager : Singleton<PostProcessingManager>
{
    public PostVolume m_MainPPVolume = null!;
    public PostVolume m_WorldPPVolume = null!;
    public bool m_EnableAimDOF = true;
    public bool m_EnableItemWheelDOF = true;
    public float m_DeathAnimSpeed = 1;

    /// <summary>Saturation at death, from -1 (grey) to 1.</summary>
    public float m_MinColorSaturation = -1;

    PostProfile? m_EditorMainProfile;
    PostProfile? m_EditorWorldProfile;
    float m_DefaultSaturation;
    bool m_PlayerDead;

    public void DoDeathAnim() => m_PlayerDead = true;

    public void RestoreDefaultProfile()
    {
        m_PlayerDead = false;
        // The colour comes back at once, with no fade.
        m_MainPPVolume.Profile.ColorGrading.Saturation = m_DefaultSaturation;
    }

    protected override void OnStarted()
    {
        // The volumes get copies, since the profiles they came with may be shared with other scenes.
        (m_EditorMainProfile, m_EditorWorldProfile) = (m_MainPPVolume.Profile, m_WorldPPVolume.Profile);
        var main = m_MainPPVolume.Profile = m_EditorMainProfile.Copy();
        var world = m_WorldPPVolume.Profile = m_EditorWorldProfile.Copy();
        m_DefaultSaturation = main.ColorGrading.Saturation;

        // Listeners are added only here, so a player or interface that is missing at this moment
        // gets none.
        if (GameManager.Instance?.CurrentPlayer is { } player)
        {
            player.Death.AddListener(DoDeathAnim);
            player.Respawn.AddListener(RestoreDefaultProfile);
            if (m_EnableAimDOF)
            {
                // With no item in hand the comparison gives false, so aiming does not blur.
                player.Aim.AddStartListener(() => main.DepthOfField.Active = player.ActiveEquipmentItem.Val?.EInfo.Aiming.UseAimBlur == true);
                player.Aim.AddStopListener(() => main.DepthOfField.Active = false);
            }
        }

        if (m_EnableItemWheelDOF && GameManager.Instance?.CurrentInterface is { } hud)
        {
            hud.ItemWheel.AddStartListener(() => world.DepthOfField.Active = true);
            hud.ItemWheel.AddStopListener(() => world.DepthOfField.Active = false);
        }
    }

    protected override void OnUpdate()
    {
        if (!m_PlayerDead)
            return;

        var grading = m_MainPPVolume.Profile.ColorGrading;
        // The setting runs from -1 to 1 and the profile's scale is 100 times that. Each frame
        // covers a share of what is left: from 0 towards -100, a share of 0.02 gives -2, then
        // -3.96.
        grading.Saturation = Maths.Lerp(grading.Saturation, m_MinColorSaturation * 100, Time.Delta * m_DeathAnimSpeed);
    }

    protected override void OnDestroyed()
    {
        // Both are null if OnStarted never ran, and the volumes then keep what they have.
        if (m_EditorMainProfile != null && m_EditorWorldProfile != null)
            (m_MainPPVolume.Profile, m_WorldPPVolume.Profile) = (m_EditorMainProfile, m_EditorWorldProfile);
    }
}
