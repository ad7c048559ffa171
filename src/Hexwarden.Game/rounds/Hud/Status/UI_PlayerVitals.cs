/*
 * Draws two stat bars against maximums read from the saved skills. Each bar listens to its stat
 * for changes, and OnUpdate also pushes the current maximum into it every frame, which redraws it
 * and moves the background animation along.
 */
namespace Gunframe.UserInterface;

/// <summary>The health and armour bars, whose lengths follow the skills.</summary>
public sealed class UI_PlayerVitals : UserInterfaceBehaviour
{
    public sealed class PlayerStatHUD
    {
        public Image? m_StatBar;
        public Image? m_StatBarBG;
        public Text? m_ValueText;
        public bool m_AnimateStatBarBG;
        public float m_StatBGAnimSpeed = 0.1f;
        public ColorRamp? m_StatBGColorOverTime;
        public int m_MaxValue = 100;

        Value<float>? m_AttachedStatValue;
        float m_CurrentAnimStatus;

        public bool TryInitialize(Value<float> eventValue)
        {
            // Without a bar image the stat is never attached, and UpdateHUD then does no more than
            // store the maximum.
            if (m_StatBar is null)
            {
                Log.Warning("Player Vitals GUI doesn't have all of the stat images assigned");
                return false;
            }
            m_AttachedStatValue = eventValue;
            eventValue.AddChangeListener(OnValueChange);
            OnValueChange(eventValue.Val);
            return true;
        }

        public void OnValueChange(float statValue)
        {
            m_ValueText?.Show(Maths.RoundToInt(statValue));
            // The fill is a share of the maximum: 50 out of 200 gives 0.25. A maximum of zero, as
            // with no armour skill, gives an empty bar instead of a division by zero.
            m_StatBar?.Fill = m_MaxValue > 0 ? statValue / m_MaxValue : 0;
        }

        public void UpdateHUD(int maxValue)
        {
            m_MaxValue = maxValue;
            if (m_AttachedStatValue is not { } stat)
                return;

            // A saved value may have been set without telling anyone, and the maximum may have moved.
            OnValueChange(stat.Val);
            // The background is animated only while the stat is below its maximum.
            if (!m_AnimateStatBarBG || m_StatBGColorOverTime is null || stat.Val >= maxValue)
                return;
            // The step is per call, not per second: the default speed adds 0.001, so the ramp
            // starts over after roughly 990 frames.
            m_CurrentAnimStatus += m_StatBGAnimSpeed / 100;
            if (m_CurrentAnimStatus > 0.99f)
                m_CurrentAnimStatus = 0;
            m_StatBarBG?.Color = m_StatBGColorOverTime.Evaluate(m_CurrentAnimStatus);
        }
    }

    const int BaseHealth = 100;

    public readonly PlayerStatHUD m_HealthHUD = new();
    public readonly PlayerStatHUD m_ArmourHUD = new();

    public override void OnPostAttachment()
    {
        m_HealthHUD.TryInitialize(Player!.Health);
        m_ArmourHUD.TryInitialize(Player.Armour);
    }

    protected override void OnUpdate()
    {
        var skills = SaveManager.Instance.saveData.m_Skills;
        // An increase of 50 makes the maximum 150, so 75 health fills half the bar.
        m_HealthHUD.UpdateHUD(BaseHealth + skills.m_MaxHealthIncrease);
        m_ArmourHUD.UpdateHUD(skills.m_Armor);
    }
}
