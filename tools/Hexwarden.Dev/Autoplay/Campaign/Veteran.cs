using Hexwarden.Content;

namespace Hexwarden.Dev;

/// <summary>Makes the profile of somebody who has won the earlier rounds and spent what they paid.</summary>
static class Veteran
{
    public static int LastRound { get; } = RoundTable.Length;

    /// <summary>Saves such a profile and loads the scene of the round, which counts from 1.</summary>
    public static void Open(int round)
    {
        Equip(round);
        Scenes.Load(Scenes.Get(LoadLevel.SceneOf(RoundTable.Asset.GameplayRounds[round - 1].m_ArenaID)!.Value));
    }

    /// <summary>Saves such a profile, with the round, which counts from 1, to be played next.</summary>
    public static void Equip(int round)
    {
        var rounds = RoundTable.Asset.GameplayRounds;
        Scenes.Build(() => Profile.Install());
        var profile = SaveManager.Instance;
        foreach (var won in rounds.Take(round - 1))
        {
            Collect(profile, won);
            Spend(profile);
        }

        profile.SetLastLevelPlayed(round - 2);
        profile.SaveProfileData(false);
    }

    static void Collect(SaveManager profile, GameplayRoundInfo round)
    {
        profile.AddEnergyCells(round.m_EnergyCellsEarned);
        profile.AddSkillPoints(round.m_SkillPointsEarned);
        profile.AddXP(round.m_XPEarned);
        profile.SetPlayerLevel(SetTextIncremental.LevelsAt(profile.GetXP()));
        if (round.m_WeaponUnlockID == GameplayRoundInfo.NoWeapon)
            profile.saveData.ExtraLives += Math.Max(0, round.m_ExtraLife);
        else
            Armoury.Weapons[round.m_WeaponUnlockID].m_Unlocked = true;
        profile.AssignWeaponSlots();
    }

    static void Spend(SaveManager profile)
    {
        while (WishList.NextGear() is { } gear)
        {
            profile.SubEnergyCells(gear.Price);
            if (gear.Row is { } row)
                gear.Weapon.CurrSavedIdx[row]++;
            gear.Weapon.m_Unlocked = true;
            profile.AssignWeaponSlots();
        }

        while (WishList.NextSkill() is { } node)
        {
            profile.AddSkillPoints(-node.Cost);
            profile.saveData.m_Skills[node.Skill] = node.Value;
        }
    }
}
