namespace Gunframe.UserInterface;

/// <summary>The health bar of one living boss. It is hidden while there is none.</summary>
public sealed class UI_BossVitals : UserInterfaceBehaviour
{
    /// <summary>A bar for a value of 0 to 100, over a second one that lingers to show a heavy hit.</summary>
    public sealed class PlayerStatHUD
    {
        /// <summary>
        /// The speeds are in hundredths of the bar for each sixtieth of a second, not for each frame, so that the bar drains
        /// and pulses as fast on a screen that draws 144 frames a second as on one that draws 30.
        /// </summary>
        const float SpeedUnit = 60f / 100;

        /// <summary>The pulse starts over this close to its end, so its last colour never shows.</summary>
        const float PulseRestart = 0.01f;

        public Image? m_StatBar, m_StatBarBG, m_FastChangeBar;
        public ColorRamp m_StatColorOverTime = Color.White, m_StatBGColorOverTime = Color.Black;
        public bool m_FastChangeBarEnabled, m_AnimateStatBarBG;
        public float m_FastChangeThreshold = 15, m_FastChangeBarStay = 1, m_FastChangeBarSpeed = 0.1f, m_StatBGAnimSpeed = 0.1f;

        Value<float>? m_AttachedStatValue;
        float m_CurrentAnimStatus, m_NextTimeRestoreFastChangeBar;
        bool m_FastChangeBarActive;

        public bool TryInitialize(Value<float> eventValue)
        {
            if (m_StatBar is null)
            {
                Log.Warning("Boss Vitals GUI doesn't have all of the stat images assigned");
                return false;
            }

            m_AttachedStatValue?.RemoveChangeListener(OnChanged);
            m_AttachedStatValue = eventValue;
            eventValue.AddChangeListener(OnChanged);
            m_FastChangeBar?.Fill = 0;
            m_FastChangeBarActive = false;
            OnChanged(eventValue.Val);
            return true;
        }

        public void UpdateHUD()
        {
            if (m_AttachedStatValue is not { Val: < 100 })
                return;
            if (m_AnimateStatBarBG)
            {
                m_CurrentAnimStatus = Maths.MoveTowards(m_CurrentAnimStatus, 1, m_StatBGAnimSpeed * SpeedUnit * Time.Delta);
                if (1 - m_CurrentAnimStatus < PulseRestart)
                    m_CurrentAnimStatus = 0;
                m_StatBarBG?.Color = m_StatBGColorOverTime.Evaluate(m_CurrentAnimStatus);
            }

            // Drawn behind the bar, it shrinks back into it; it rests only where it meets the bar's fill exactly.
            if (m_FastChangeBarActive && m_FastChangeBar is not null && Time.Now > m_NextTimeRestoreFastChangeBar)
            {
                m_FastChangeBar.Fill = Maths.MoveTowards(m_FastChangeBar.Fill, 0, m_FastChangeBarSpeed * SpeedUnit * Time.Delta);
                m_FastChangeBarActive = MathF.Abs(m_FastChangeBar.Fill - m_StatBar!.Fill) >= float.Epsilon;
            }
        }

        void OnChanged(float value)
        {
            (m_StatBar!.Fill, m_StatBar.Color) = (value / 100, m_StatColorOverTime.Evaluate(value / 100));
            var before = m_AttachedStatValue!.PrevVal;
            if (m_FastChangeBarEnabled && m_FastChangeBar is not null && before - value > m_FastChangeThreshold)
                (m_FastChangeBar.Fill, m_FastChangeBarActive, m_NextTimeRestoreFastChangeBar) = (before / 100, true, Time.Now + m_FastChangeBarStay);
        }
    }

    public PlayerStatHUD m_HealthHUD = new();
    public BossFight m_Fight = null!;

    /// <summary>Which of the living bosses it shows.</summary>
    public int m_Slot;
    public SceneObject m_Panel = null!;
    public Text m_Title = null!;

    WalkingBoss? shown;

    protected override void OnUpdate()
    {
        var boss = m_Slot < m_Fight.Living.Count ? m_Fight.Living[m_Slot] : null;
        if (boss != shown)
        {
            shown = boss;
            m_Panel.SetActive(boss.IsAlive() && m_HealthHUD.TryInitialize(boss.Require<Pawn>().Health));
            m_Title.Value = boss?.m_Title ?? "";
        }

        m_HealthHUD.UpdateHUD();
    }
}
