/// <summary>Lets an event list write on the label of its object.</summary>
public sealed class SetText : Component
{
    public void SetLabelText(string text) => Require<Text>().Value = text;
}
