/*
 * Drives the menus as a list of small steps, each an action that Route yields and Drive runs.
 * Drive runs at most one step a call and leaves a pause after it, and the presses take effect when
 * the owner of the Hands commits them. Because Route is lazy, what to buy next is asked of
 * WishList after the previous purchase has gone through.
 */
namespace Hexwarden.Dev;

/// <summary>The way from between two rounds to the main menu, through the shop's buttons and back into play.</summary>
sealed class ShoppingTrip
{
    /// <summary>Time for a screen to slide in.</summary>
    const float Pause = 0.35f;

    readonly Hands hands;
    readonly IEnumerator<Action> steps;
    float nextStep;

    /// <summary>
    /// Route's body does not start until the first MoveNext, so nothing is pressed or looked up
    /// here.
    /// </summary>
    public ShoppingTrip(Hands hands) => (this.hands, steps) = (hands, Route().GetEnumerator());

    public static bool IsWorthIt => WishList.NextGear() is not null || WishList.NextSkill() is not null;

    /// <summary>Answers false once it is over.</summary>
    public bool Drive()
    {
        // Waiting and loading also answer true; false comes when the route has run out of steps.
        if (Time.RealNow < nextStep || Scenes.IsLoading)
            return true;
        if (!steps.MoveNext())
            return false;
        steps.Current();
        nextStep = Time.RealNow + Pause;
        return true;
    }

    IEnumerable<Action> Route()
    {
        yield return Press(Key.Escape);
        yield return Click("MAIN MENU");
        yield return Wait;
        yield return Click("WEAPONS");
        // The loop ends when a purchase leaves nothing affordable on the list, so each pass relies
        // on the clicks having changed the profile.
        while (WishList.NextGear() is { } gear)
        {
            yield return Click<WeaponUpgradeInfoHolder>(card => card.m_Config == gear.Weapon);
            yield return gear.Row is { } row ? Click<WeaponUpgradePropertyIdx>(button => button.m_Idx == row) : Click("UNLOCK");
            yield return Press(Key.Enter);
            // Unlocking a weapon takes a second Enter, which a row's upgrade does not.
            if (gear.Row is null)
                yield return Press(Key.Enter);
        }

        yield return Click("SKILLS tab");
        while (WishList.NextSkill() is { } node)
        {
            yield return Click<PlayerSkill>(skill => skill.m_SkillVarName == node.Skill && skill.m_Value == node.Value);
            yield return Click("LEARN");
            yield return Press(Key.Enter);
        }

        yield return Press(Key.Escape);
        yield return Click("PLAY");
        yield return Wait;
    }

    static void Wait() { }

    Action Press(Key key) => () => hands.Tap(key);

    Action Click(string name) => Click<Button>(button => button.Object.Name == name);

    /// <summary>
    /// The search runs when the step is carried out, not when it is yielded, so it sees the screen
    /// of that moment. Of several matches the last usable and visible one is clicked, and with none
    /// the run stops with an exception.
    /// </summary>
    Action Click<T>(Func<T, bool> which) where T : Component => () => hands.Click(
        Scenes.FindAll<T>().Where(which).Select(found => found.Require<Button>()).LastOrDefault(button => button.IsUsable && button.Rect.IsShown)
        ?? throw new InvalidOperationException($"The {typeof(T).Name} that the bot wants is not on the screen \"{InputOwner.Current.Top?.Object.Name}\"."));
}
