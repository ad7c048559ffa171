/*
 * Draws the interface's pictograms once, into static sprites that the rest of the interface
 * shares. Each is written as outlines in text, with "x,y" points parted by spaces and outlines
 * parted by "|"; y runs upwards. Draw supplies the 24 by 24 drawing, and Hexagon and Round make
 * the shapes that recur. The steps of a chain apply in order, so a Cut takes away only what was
 * drawn before it.
 */
namespace Hexwarden.Content;

/// <summary>One-colour pictograms on a grid of 24.</summary>
public static class Icons
{
    const string Shield = "12,1 20,6 21,12 21,20 12,23 3,20 3,12 4,6";

    public static readonly Sprite Health = Draw(d => d.Fill("8.5,2 15.5,2 15.5,8.5 22,8.5 22,15.5 15.5,15.5 15.5,22 8.5,22 8.5,15.5 2,15.5 2,8.5 8.5,8.5"));
    /// <summary>
    /// The cut covers only the right half, from x 12 to 18.4, so the shield is solid on the left
    /// and a rim on the right.
    /// </summary>
    public static readonly Sprite Armour = Draw(d => d.Fill(Shield).Cut("12,4.2 17.6,7.7 18.4,12 18.4,18.2 12,20.3"));
    public static readonly Sprite Life = Draw(d => d.Fill("12,2 23,13 23,18 19.5,21.5 15.5,21.5 12,18 8.5,21.5 4.5,21.5 1,18 1,13"));
    /// <summary>
    /// A radius of 12 makes the hexagon 24 high, the full grid, and about 20.8 wide.
    /// </summary>
    public static readonly Sprite EnergyCell = Draw(d => d.Fill(Hexagon(12)).Cut("14.5,20.5 6.5,10.5 11,10.5 9.5,3.5 17.5,13.5 13,13.5"));
    public static readonly Sprite SkillPoint = Draw(d => d.Fill("12,0 15.4,8.6 24,12 15.4,15.4 12,24 8.6,15.4 0,12 8.6,8.6").Cut("12,9 15,12 12,15 9,12"));
    public static readonly Sprite Experience = Draw(d => d.Fill("3,2 12,8 21,2 21,7 12,13 3,7 | 3,11 12,17 21,11 21,16 12,22 3,16"));
    public static readonly Sprite Dash = Draw(d => d.Fill("1,4 6.5,4 13.5,12 6.5,20 1,20 8,12 | 10.5,4 16,4 23,12 16,20 10.5,20 17.5,12"));
    public static readonly Sprite Jump = Draw(d => d.Fill("12,23 21,13 15.5,13 15.5,7 8.5,7 8.5,13 3,13 | 4,1 20,1 20,4 4,4"));

    /// <summary>
    /// The grooves are cut last, across body and handle alike. The upright one stops at 17, short
    /// of the cap, which starts at 17.7.
    /// </summary>
    public static readonly Sprite Grenade = Draw(d => d
        .Fill("8,1 14,1 18,5 18,12.5 14,16.5 8,16.5 4,12.5 4,5 | 8,17.7 14,17.7 14,23 8,23").Stroke(1.9f, "14,21.6 17,21.6 21,16 21,11")
        .Cut("3,8.1 18.5,8.1 18.5,9.4 3,9.4 | 10.35,0 11.65,0 11.65,17 10.35,17"));

    /// <summary>
    /// Three rounds, each 5 wide and 7.5 apart, which leaves gaps of 2.5 and ends at x 22. One cut
    /// across the whole grid scores all three.
    /// </summary>
    public static readonly Sprite Bullet = Draw(d => d.Fill(Round(2) + "|" + Round(9.5f) + "|" + Round(17)).Cut("0,4 24,4 24,5.2 0,5.2"));
    /// <summary>
    /// The second shell repeats the first, 10.5 further right; move a point in one and its twin
    /// must follow.
    /// </summary>
    public static readonly Sprite Shell = Draw(d => d.Fill("3,7.5 10.5,7.5 10.5,21 9.5,22 4,22 3,21 | 2.2,2 11.3,2 11.3,3.6 10.5,3.6 10.5,6.2 3,6.2 3,3.6 2.2,3.6 | 13.5,7.5 21,7.5 21,21 20,22 14.5,22 13.5,21 | 12.7,2 21.8,2 21.8,3.6 21,3.6 21,6.2 13.5,6.2 13.5,3.6 12.7,3.6"));
    public static readonly Sprite Plasma = Draw(d => d.Fill("6.5,1 17.5,1 19,2.5 19,19 17.5,20.5 15,20.5 15,23 9,23 9,20.5 6.5,20.5 5,19 5,2.5").Cut("13.8,18 7.8,9.6 11.3,9.6 10.2,3.5 16.2,11.9 12.7,11.9"));
    public static readonly Sprite Rocket = Draw(d => d.Fill("12,24 16,18 16,9 20,4.5 20,1 15,4 9,4 4,1 4,4.5 8,9 8,18").Cut("7,15.6 17,15.6 17,16.9 7,16.9"));

    /// <summary>
    /// Eyes, nose and the slots between the teeth. The slots start at 0, below the jaw's edge at 1,
    /// so that they open downwards without leaving a sliver.
    /// </summary>
    public static readonly Sprite Skull = Draw(d => d
        .Fill("7,1 17,1 17,6 22,9 22,17.5 17,23 7,23 2,17.5 2,9 7,6")
        .Cut("5,15.5 10.6,13 10,10 5.6,10.6 | 19,15.5 13.4,13 14,10 18.4,10.6 | 12,9.6 13.5,6.6 10.5,6.6 | 9.6,0 10.8,0 10.8,4 9.6,4 | 13.2,0 14.4,0 14.4,4 13.2,4"));

    /// <summary>
    /// The centre is filled after the ring is cut; before it, the cut of radius 7.6 would remove
    /// it.
    /// </summary>
    public static readonly Sprite Target = Draw(d => d.Fill(Hexagon(10)).Cut(Hexagon(7.6f)).Stroke(2, "12,1 12,6 | 12,18 12,23 | 1,12 6,12 | 18,12 23,12").Fill(Hexagon(2.4f)));
    /// <summary>
    /// Strokes only; the hexagon repeats its first point at the end to close its outline.
    /// </summary>
    public static readonly Sprite Lens = Draw(d => d.Stroke(2.2f, "10,21.5 16.5,17.75 16.5,10.25 10,6.5 3.5,10.25 3.5,17.75 10,21.5 | 16.5,10.25 22,3 | 7,14 13,14 | 10,11 10,17"));
    public static readonly Sprite Blast = Draw(d => d.Fill("12,24 14.6,16.5 21.5,20 17.6,13.4 24,10 16.6,8.8 18,1 12,6.4 6,1 7.4,8.8 0,10 6.4,13.4 2.5,20 9.4,16.5"));
    public static readonly Sprite Timer = Draw(d => d.Stroke(2.2f, "4,22 20,22 | 4,2 20,2 | 6.5,22 6.5,17.5 17.5,6.5 17.5,2 | 17.5,22 17.5,17.5 6.5,6.5 6.5,2").Fill("7,2 17,2 12,8"));
    public static readonly Sprite Crate = Draw(d => d.Fill("2,3 22,3 22,14.5 2,14.5 | 1,16 23,16 23,19 21,21 3,21 1,19").Cut("9,10 15,10 15,12.2 9,12.2"));
    public static readonly Sprite Lock = Draw(d => d.Fill("4,1 20,1 20,13.5 4,13.5").Stroke(2.6f, "7.5,13 7.5,19 10,21.5 14,21.5 16.5,19 16.5,13").Cut("10.8,4.5 13.2,4.5 13.2,10 10.8,10"));
    public static readonly Sprite Cloud = Draw(d => d.Fill("4,4 20,4 23,7 23,11 20,14 18,14 18,16 14.5,20 9.5,20 6,16 6,13 4,13 1,10 1,7"));
    public static readonly Sprite Disk = Draw(d => d.Fill("2,2 22,2 22,17 17,22 2,22").Cut("6,4.5 18,4.5 18,11 6,11 | 7,15.5 15,15.5 15,20 7,20"));
    /// <summary>
    /// Four crossing bars give eight teeth, the octagon forms the body over them, and the hole
    /// comes last so that it goes through both.
    /// </summary>
    public static readonly Sprite Gear = Draw(d => d
        .Fill("10,0.5 14,0.5 14,23.5 10,23.5 | 0.5,10 23.5,10 23.5,14 0.5,14 | 2.5,5.3 5.3,2.5 21.5,18.7 18.7,21.5 | 2.5,18.7 18.7,2.5 21.5,5.3 5.3,21.5")
        .Fill(Drawing.Regular(8, new(12), 8.8f, 22.5f)).Cut(Hexagon(4.4f)));

    public static readonly Sprite Warning = Draw(d => d.Fill("1,2 23,2 23.5,3 12.6,22.5 11.4,22.5 0.5,3").Cut("10.7,9 13.3,9 13.3,16 10.7,16 | 10.7,4.6 13.3,4.6 13.3,7.2 10.7,7.2"));
    /// <summary>
    /// The second arrow is the first turned half a circle about the centre: 22,17 becomes 2,7.
    /// </summary>
    public static readonly Sprite Swap = Draw(d => d.Fill("2,15 15,15 15,11.5 22,17 15,22.5 15,19 2,19 | 22,9 9,9 9,12.5 2,7 9,1.5 9,5 22,5"));
    /// <summary>A hand that points up, pressing.</summary>
    public static readonly Sprite Interact = Draw(d => d
        .Fill("7.6,9 7.6,20.4 8.8,22 10.4,22 11.6,20.4 11.6,9 | 12.2,6 12.2,14.2 13.3,15.4 14.6,15.4 15.6,14.2 15.6,6 | 16.2,5 16.2,13.2 17.2,14.3 18.3,14.3 19.2,13.2 19.2,5 | 19.8,5 19.8,11.6 20.6,12.5 21.4,12.5 22,11.6 22,5")
        .Fill("9.2,1 19.6,1 22,3.6 22,8 7.6,8 7.6,3 | 7.6,3.5 7.6,10.5 5.4,14.2 3.6,13.6 3.2,11.6 5,7.4")
        .Stroke(1.5f, "3.2,19 5.4,19.8 | 4.6,23 6.2,21.6 | 14.4,19 16.6,20.2"));

    public static readonly Sprite Tick = Draw(d => d.Fill("1,12 4,15 9,10 20,21 23,18 9,4"));
    public static readonly Sprite Cross = Draw(d => d.Fill("2,5 5,2 22,19 19,22 | 2,19 19,2 22,5 5,22"));
    public static readonly Sprite Pause = Draw(d => d.Fill("5,3 10,3 10,21 5,21 | 14,3 19,3 19,21 14,21"));
    public static readonly Sprite Play = Draw(d => d.Fill("5,2 22,12 5,22"));

    /// <summary>Points up.</summary>
    public static readonly Sprite Chevron = Draw(d => d.Fill("2,5 12,13 22,5 22,11 12,19 2,11"));

    /// <summary>
    /// Four texels to a unit make each icon 96 texels square.
    /// </summary>
    static Sprite Draw(Func<Drawing, Drawing> draw) => Sprite.Of(draw(new Drawing(24, 24)), texelsPerUnit: 4);

    /// <summary>
    /// The radius runs from the centre at 12,12 to a corner, so 12 is the largest that fits.
    /// </summary>
    static Vector2[] Hexagon(float radius) => Drawing.Regular(6, new(12), radius);

    /// <summary>
    /// The outline of one cartridge whose left edge is at x. The invariant culture matters: a
    /// decimal comma would turn "9.5,2" into "9,5,2" and spoil the list of points.
    /// </summary>
    static string Round(float x) => FormattableString.Invariant($"{x},2 {x + 5},2 {x + 5},15 {x + 4.2f},18.5 {x + 2.5f},22 {x + 0.8f},18.5 {x},15");
}
