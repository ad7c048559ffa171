namespace Gunframe.Equipment;

public sealed class UnarmedInfo : MeleeWeaponInfo
{
    public sealed class UnarmedSettingsInfo
    {
        public bool AlwaysShowArms;

        /// <summary>How long the fists stay up after the last attempt to punch.</summary>
        public float ArmsShowDuration = 3;

        public DelayedSound ShowArmsAudio = new();
        public float RunAnimSpeed = 1;
    }

    public UnarmedSettingsInfo UnarmedSettings = new();
}
