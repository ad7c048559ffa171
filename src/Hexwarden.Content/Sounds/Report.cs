namespace Hexwarden.Content;

/// <summary>The sound of a firearm: a crack, a body with a punch under it, the action cycling, and a tail.</summary>
/// <param name="Crack">Hertz above which the first instant sounds.</param>
/// <param name="Body">Hertz round which the blast settles: low for a wide bore.</param>
/// <param name="Punch">Hertz of the blow to the chest.</param>
/// <param name="Blast">Seconds the body lasts.</param>
/// <param name="Tail">Seconds the surroundings answer.</param>
/// <param name="Action">Hertz of the moving parts.</param>
sealed record Report(float Crack, float Body, float Punch, float Blast, float Tail, float Action, float Drive)
{
    public Signal Render(Take t)
    {
        var blast = new Signal(Blast * 1.3f)
            .Mix(t.Crack(0.035f, Crack), 0.7f)
            .Mix(t.Noise(Blast).BandPass(Glide.Drop(Body * 3, Body * 0.7f) * t.Vary(), 0.9f).LowPass(Body * 6).Decay(steepness: 4))
            .Mix(t.Thud(Blast * 1.3f, Punch * 4), 0.6f)
            .Mix(t.Thump(Blast, Punch), 0.25f)
            .Drive(Drive);
        return new Signal(Tail)
            .Mix(blast)
            .Mix(t.Crack(0.012f, Crack * 1.5f), 0.5f)
            .Mix(t.Clack(Action), 0.2f, 0.035f)
            .Mix(blast.LowPass(1300), 0.13f, t.Between(0.1f, 0.14f))
            .Mix(t.Rumble(Tail, Body * 3), 0.3f);
    }
}
