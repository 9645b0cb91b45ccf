/*
 * Holds the ready-made looks of the player, the police and the brawlers, and one separate helmet,
 * all built when the class is initialised. Officer and Brawler fill in what a group shares and
 * each entry then replaces single properties by with, so a change to either reaches every entry
 * that does not replace that property.
 */
using static Marigold.Content.Kit.Palette;
using C = Marigold.Content.People.Complexions;

namespace Marigold.Content.People;

/// <summary>Everyone who lives in Marigold Bay.</summary>
public static partial class Looks
{
    /// <summary>
    /// Its colours are mixed rather than taken straight from the palette: the jeans are Navy moved
    /// 0.45 of the way to Denim.
    /// </summary>
    public static readonly Look Player = new("Player")
    {
        Muscle = 0.35f,
        Skin = C.Tan,
        Eyes = C.GreenEyes,
        Features = new(Jaw: 1.05f, Brows: 1.1f, Mood: 0.55f, EyeSize: 0.94f),
        Hair = new(HairStyle.Quiff, C.DarkHair.Blend(C.Chestnut, 0.4f)),
        Beard = Beard.Stubble,
        Top = new(TopStyle.Bomber, Teal.Darker(0.18f), Cream, White, Print.Flower),
        Bottom = new(BottomStyle.Jeans, Navy.Blend(Denim, 0.45f)),
        Shoes = new(ShoeStyle.Trainers, Orange),
    };

    /// <summary>
    /// A hat without a look, in the form that Person.PutOn takes to hang one under a head.
    /// </summary>
    public static readonly Hat MotorbikeHelmet = new(HatStyle.Helmet, White, Orange);

    public static readonly IReadOnlyList<Look> Police =
    [
        Officer("Constable", C.Fair, new(HairStyle.Crop, C.Chestnut)) with { Beard = Beard.Moustache, Weight = 0.5f },
        Officer("Sergeant", C.Deep, new(HairStyle.Buzz, C.BlackHair)) with { Muscle = 0.8f, Eyewear = Eyewear.Sunglasses },
        Officer("Inspector", C.Olive, new(HairStyle.Bun, C.DarkHair)) with { Female = true },
        Officer("Cadet", C.Pale, new(HairStyle.Crop, C.Ginger)) with { Eyes = C.BlueEyes },
    ];

    /// <summary>Each has a cap to lose.</summary>
    public static readonly IReadOnlyList<Look> Brawlers =
    [
        Brawler("Docker", C.Fair, new(TopStyle.Vest, White, White), new(HatStyle.Beanie, Red, Wine)) with
        {
            Hair = new(HairStyle.Buzz, C.Ginger), Beard = Beard.Full, Weight = 0.6f, Shoes = new(ShoeStyle.Boots, Brown),
        },
        Brawler("Boxer", C.Deep, new(TopStyle.Vest, Red, White), new(HatStyle.BackwardCap, Black, Red)) with
        {
            Bottom = new(BottomStyle.Joggers, Grey), Beard = Beard.Goatee, Extras = Extras.Chain,
        },
        Brawler("Lout", C.Pale, new(TopStyle.Tee, Black, Yellow, Print: Print.Star), new(HatStyle.Cap, Yellow, Black)) with
        {
            Bottom = new(BottomStyle.Jeans, Denim), Eyes = C.BlueEyes,
        },
        Brawler("Bouncer", C.Olive, new(TopStyle.Bomber, Wine, Black, Charcoal), new(HatStyle.Cap, Charcoal, Charcoal)) with
        {
            Bottom = new(BottomStyle.Trousers, Charcoal), Weight = 0.8f, Extras = Extras.Chain,
        },
    ];

    /// <summary>
    /// Values given by with replace these and are not added to them: the Sergeant has Muscle 0.8,
    /// not 1.1. Accent colours the tie, while Tailor paints the duty belt black whatever it is.
    /// </summary>
    static Look Officer(string name, Color skin, Hair hair) => new(name)
    {
        Skin = skin,
        Hair = hair,
        Muscle = 0.3f,
        Features = new(Mood: -0.1f),
        Top = new(TopStyle.Uniform, Blue, Navy, Print: Print.Police),
        Bottom = new(BottomStyle.Trousers, Navy),
        Shoes = new(ShoeStyle.Smart, Black),
        Hat = new(HatStyle.PoliceCap, Navy, White),
        Extras = Extras.DutyBelt | Extras.Tie,
        Accent = Navy,
    };

    /// <summary>
    /// The hat is a required argument because Person.Build makes a loose hat only for a look that
    /// has one. Shoes are left at their default unless the entry sets them, as Docker does.
    /// </summary>
    static Look Brawler(string name, Color skin, Top top, Hat hat) => new(name)
    {
        Skin = skin,
        Muscle = 1,
        Features = new(Jaw: 1.25f, Nose: 1.25f, EyeSize: 0.9f, Brows: 1.3f, Mood: -0.2f),
        Hair = new(HairStyle.Buzz, C.BlackHair),
        Beard = Beard.Stubble,
        Top = top,
        Bottom = new(BottomStyle.Cargo, Olive),
        Hat = hat,
    };
}
