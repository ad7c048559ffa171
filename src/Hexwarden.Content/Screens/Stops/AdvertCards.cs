/*
 * Supplies the cards that LocalAdverts shows, as two templates made by the same builder. Install
 * hands over the choice between them and then registers LocalAdverts as the IAdvertClient. Each
 * card carries an AdvertCard, which gets the progress bar's fill and whose Close is bound to both
 * the button and the back action.
 */
namespace Hexwarden.Content;

/// <summary>What stands in for an advert: a card that says so, with a tip on playing.</summary>
public static class AdvertCards
{
    const float Width = 980, Margin = 56, Inner = Width - 2 * Margin;

    static readonly (Sprite Icon, string Words)[] Tips =
    [
        (Icons.Target, "A shot to the head shakes supplies loose even when it does not kill."),
        (Icons.Dash, "Dash, then jump at once: the leap carries you clear of any crowd."),
        (Icons.Blast, "Lead the horde past a barrel before you shoot it, and stand well back."),
        (Icons.Health, "Only zombies drop supplies. When you are hurt, hunt them first."),
        (Icons.Timer, "In a timed wave every kill buys time. Go to meet them."),
        (Icons.Crate, "Crates that you buy wait in the arena until you need what is in them."),
    ];

    static readonly Template<AdvertCard> Interstitial = Card("The next round follows in a moment.", "CONTINUE", enterCloses: true);

    // A second press of Enter, meant for the revive button, must not throw the revive away.
    static readonly Template<AdvertCard> Rewarded = Card("Wait for the bar to fill, and you are back on your feet.", "GIVE UP THE REVIVE", enterCloses: false);

    public static void Install()
    {
        // The host must already be running, with LocalAdverts among its systems.
        var adverts = GameHost.Current.System<LocalAdverts>();
        // Rewarded adverts get their own card, and any other kind gets the interstitial.
        adverts.Cards = kind => kind == AdvertKind.Rewarded ? Rewarded : Interstitial;
        GameHost.Current.Provide<IAdvertClient>(adverts);
    }

    static Template<AdvertCard> Card(string promise, string closeCaption, bool enterCloses) => new("Advert", root =>
    {
        var advert = root.Add<AdvertCard>();
        var sheet = Canvas.Create("Canvas", CanvasOrder.Notifications, root.Transform).Sheet("Advert", out var modal, dim: 1);
        var card = sheet.Panel("Card", Theme.Energy).Sized(Width, 0).AsColumn(spacing: 32, padding: Margin).Enters();
        // Picked inside the builder, so the tip is drawn when a card is built and not when its
        // template is declared.
        var (icon, words) = Rng.Pick(Tips);

        card.Label("ADVERT PLACEHOLDER", TextStyle.Heading, Theme.Energy);
        card.Rule(Inner);
        card.Badge(icon, 150, Theme.Amber);
        card.Paragraph(words, Inner, style: TextStyle.Body with { Size = 28 });
        card.Bar(Theme.Energy, out var progress).Sized(Inner, 12);
        card.Label(promise, TextStyle.Body with { Size = 20 }, Theme.Ash);
        var close = card.Button(closeCaption, advert.Close, enterCloses ? ButtonKind.Primary : ButtonKind.Plain, width: 400);

        advert.Progress = progress;
        // With no default, Enter has no button to press on the rewarded card; going back still
        // closes either one.
        modal.Default = enterCloses ? close : null;
        modal.Back.Bind(advert.Close);
    });
}
