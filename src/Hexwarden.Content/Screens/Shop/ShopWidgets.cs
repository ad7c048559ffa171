namespace Hexwarden.Content;

static class ShopWidgets
{
    /// <summary>Fills a rectangle with an energy cell and a number, and answers the number.</summary>
    public static Text Price(this UIRect parent)
    {
        parent.Icon(Icons.EnergyCell, 28, Theme.Energy).At(TextAlign.Left, 18);
        return parent.Label("0", TextStyle.Figure with { Size = 25 }, Theme.Energy).At(TextAlign.Centre, 18);
    }

    /// <summary>For a widget that a game class looks up by its path.</summary>
    public static T Named<T>(this T widget, string name) where T : Component => widget.With(it => it.Object.Name = name);
}
