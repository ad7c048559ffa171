/*
 * Chooses between two prompts for the object under the player's gaze. A change of ray or of held
 * item runs OnRayChanged, which drops the old target's listeners, picks the prompt, subscribes to
 * the one value that prompt shows and sets both animators. At most one prompt is shown at a time.
 */
using Gunframe.Items;

namespace Gunframe.UserInterface;

/// <summary>The prompt for what the player looks at, or for swapping the held weapon with one on the ground.</summary>
public sealed class UI_PlayerInteraction : UserInterfaceBehaviour
{
    public UIAnimator m_GenericInteractionAnimator = null!;
    public Text m_GenericText = null!;
    public string m_HolsterContainerName = ItemContainer.Holster;
    public UIAnimator m_EquipmentInteractionAnimator = null!;
    public Image m_SwapIcon = null!;
    public Image m_EquippedItemImg = null!;
    public Image m_GroundItemImg = null!;

    ItemContainer? m_HolsterContainer;
    RaycastInfo? m_RaycastData;

    public override void OnPostAttachment()
    {
        m_HolsterContainer = PlayerStorage?.GetContainerWithName(m_HolsterContainerName);
        Player!.RaycastInfo.AddChangeListener(OnRayChanged);
        // What is held decides between the prompts, so the same ray data is judged again.
        Player.EquippedItem.AddChangeListener(_ => OnRayChanged(m_RaycastData));
    }

    void OnRayChanged(RaycastInfo? info)
    {
        // Either listener may be attached, so both are removed. This also keeps a repeat call for
        // the same target from subscribing twice.
        m_RaycastData?.InteractiveObject?.InteractionText.RemoveChangeListener(ShowText);
        m_RaycastData?.InteractiveObject?.InteractionProgress.RemoveChangeListener(ShowProgress);
        m_RaycastData = info;

        var target = info is { IsInteractive: true } ? info.InteractiveObject : null;
        bool swaps = false;
        // A swap needs a pickup with an item, something in hand and a holster that accepts the
        // offer; otherwise the target gets the text prompt.
        if (target is ItemPickup { ItemInstance: { } offered } && Player!.EquippedItem.Val is { } held && m_HolsterContainer?.AllowsItem(offered) == true)
        {
            swaps = true;
            (m_EquippedItemImg.Sprite, m_GroundItemImg.Sprite) = (held.Info.Icon, offered.Info.Icon);
            // Clears the fill an earlier target may have left.
            ShowProgress(0);
            target.InteractionProgress.AddChangeListener(ShowProgress);
        }
        else if (target is not null)
        {
            ShowText(target.InteractionText.Val);
            target.InteractionText.AddChangeListener(ShowText);
        }
        m_EquipmentInteractionAnimator.SetShown(swaps);
        m_GenericInteractionAnimator.SetShown(target is not null && !swaps);
    }

    void ShowText(string text) => m_GenericText.Value = text;

    /// <summary>
    /// Progress of 0.05 shows nothing, 0.25 fills half and 0.5 fills the icon.
    /// </summary>
    void ShowProgress(float progress) => m_SwapIcon.Fill = progress < 0.1f ? 0 : 2 * progress;
}
