/// <summary>A full-size grab under a name of its own, whatever the lighting quality.</summary>
public sealed class RefractionProducer : ScreenGrab
{
    protected override void Record(CommandBuffer buffer) => Grab(buffer, "_GrabTextureMobileFP", 1);
}
