/*
 * Holds a colour as 0xRRGGBB and derives shades by mixing it towards White or Ink.
 */
namespace Dulcivor.Pictures;

/// <summary>A colour of the game's palette.</summary>
readonly record struct Tint(int Rgb)
{
    public static readonly Tint White = new(0xffffff), Ink = new(0x5a2250), Cream = new(0xfff5e2),
        Pink = new(0xff7fb6), Rose = new(0xf5457f), Red = new(0xf4505a), Orange = new(0xff9d4a), Yellow = new(0xffdc4d),
        Gold = new(0xffc233), Green = new(0x68d669), Mint = new(0x6fe0c4), Blue = new(0x55bdfa), Navy = new(0x4f6be0),
        Purple = new(0xaa7bf0), Water = new(0xa5e4ff), Honey = new(0xffb01f), Sponge = new(0xf8d488), Biscuit = new(0xe9aa5c),
        Wood = new(0xe7b47c), Cocoa = new(0x9a5b3c), Steel = new(0xd3deec), Skin = new(0xffdcc0);

    /// <summary>
    /// The share runs from 0, no change, to 1, fully White.
    /// </summary>
    public Tint Lighter(double by) => Towards(White, by);

    /// <summary>Shadows lean to plum, which keeps them warm.</summary>
    public Tint Darker(double by) => Towards(Ink, by);

    /// <summary>
    /// Interpolating a Tint into SVG text relies on this form; six digits keep leading zeros.
    /// </summary>
    public override string ToString() => $"#{Rgb:x6}";

    Tint Towards(Tint other, double by)
    {
        // A local function in a struct cannot reach this, hence the copy.
        int own = Rgb;
        // Rounds before shifting back, so no fraction spills into the channel below: 0x4d halfway
        // to 0xff is 166, 0xa6.
        int Channel(int shift) => (int)Math.Round(double.Lerp(own >> shift & 255, other.Rgb >> shift & 255, by)) << shift;
        return new Tint(Channel(16) | Channel(8) | Channel(0));
    }
}
