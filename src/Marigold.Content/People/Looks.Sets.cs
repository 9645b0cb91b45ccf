/*
 * Builds the named crowds once, when the static class is initialised, as lists of four looks each.
 * Man and Woman give a base look from a name, skin, hair, top, bottom and shoes, and the with
 * block after them sets the rest, replacing what the base held. Tin Folk and Moon Crew differ only
 * in name and colours, so their looks come from Robot and Astronaut, which build on Man in turn.
 * C# leaves the order of static initialisers between the parts of a partial class undefined, so an
 * entry here must not read a static field declared in another part, such as Police.
 */
using static Marigold.Content.Kit.Palette;
using static Marigold.Content.People.BottomStyle;
using static Marigold.Content.People.HairStyle;
using static Marigold.Content.People.ShoeStyle;
using static Marigold.Content.People.TopStyle;
using C = Marigold.Content.People.Complexions;

namespace Marigold.Content.People;

public static partial class Looks
{
    /// <summary>The crowds that game modes put in place of the citizens.</summary>
    public static readonly IReadOnlyList<(string Name, IReadOnlyList<Look> Looks)> Sets =
    [
        ("Beach Day",
        [
            Man("Paddler", C.Pale, new(Balding, C.Chestnut), new(Bare, White, White), new(Shorts, Blue), new(Sandals, Yellow))
                with { Weight = 1, Extras = Extras.SwimRing, Accent = Red, Beard = Beard.Moustache },
            Woman("Sunbather", C.Brown, new(HairStyle.Long, C.DarkHair), new(CropTop, Yellow, White), new(Skirt, Coral), new(Sandals, White))
                with { Hat = new(HatStyle.SunHat, White, Teal), Eyewear = Eyewear.Sunglasses },
            Man("Lifeguard", C.Tan, new(Spiky, C.Blond), new(Vest, Yellow, Red), new(Shorts, Red), new(Sandals, Red))
                with { Muscle = 1, Eyewear = Eyewear.Sunglasses },
            Woman("Swimmer", C.Fair, new(Bun, C.Ginger), new(Vest, Teal, White, Print: Print.Stripes), new(Shorts, Teal), new(Sandals, Rose))
                with { Extras = Extras.SwimRing, Accent = Orange },
        ]),
        ("Buccaneers",
        [
            Man("Captain", C.Tan, new(Ponytail, C.BlackHair), new(Coat, Red, Brass, Cream), new(Trousers, Charcoal), new(TallBoots, Black))
                with { Hat = new(HatStyle.Tricorn, Black, Brass), Eyewear = Eyewear.Patch, Beard = Beard.Full, Weight = 0.5f },
            Man("Deckhand", C.Deep, new(Buzz, C.BlackHair), new(Tee, White, Red, Print: Print.Stripes), new(Shorts, Brown), new(Boots, Brown))
                with { Hat = new(HatStyle.Bandana, Red, Wine), Extras = Extras.Earrings, Muscle = 0.8f },
            Woman("Navigator", C.Fair, new(HairStyle.Long, C.Ginger), new(Waistcoat, Forest, Cream), new(Leggings, Tan),
                new(TallBoots, Brown))
                with { Hat = new(HatStyle.Tricorn, Brown, Cream), Extras = Extras.Satchel },
            Man("Cook", C.Pale, new(Crop, C.GreyHair), new(Vest, White, Navy, Print: Print.Stripes), new(Trousers, Wine),
                new(TallBoots, Black))
                with { Hat = new(HatStyle.Bandana, Navy, White), Eyewear = Eyewear.Patch, Beard = Beard.Goatee, Weight = 1 },
        ]),
        ("Tin Folk",
            [Robot("Tin", Silver, Sky), Robot("Copper", Terracotta, Mint), Robot("Brass", Brass, Coral), Robot("Cobalt", Denim, Yellow)]),
        ("Moon Crew", [Astronaut("Pilot", White, Orange), Astronaut("Engineer", Orange, White), Astronaut("Medic", Mint, Red),
            Astronaut("Scout", Yellow, Blue)]),
        ("Carnival",
        [
            Man("Ringmaster", C.Olive, new(Crop, C.BlackHair), new(Coat, Plum, Yellow), new(Trousers, White), new(TallBoots, Black))
                with { Hat = new(HatStyle.TopHat, Black, Red), Beard = Beard.Moustache, Gloves = White, Extras = Extras.Tie,
                    Accent = Yellow },
            Man("Clown", C.Pale, new(Afro, Orange), new(Jumper, Yellow, Red, Print: Print.Stripes), new(Joggers, Blue), new(Boots, Red))
                with { Extras = Extras.Ruff, Accent = White, Gloves = White, Weight = 1, Features = new(Nose: 1.6f, Mood: 1) },
            Woman("Harlequin", C.Brown, new(Bun, C.BlackHair), new(Jumper, Teal, Orange, Print: Print.Blossoms), new(Skirt, Plum),
                new(TallBoots, Teal))
                with { Eyewear = Eyewear.Mask, Extras = Extras.Ruff, Accent = Yellow },
            Woman("Juggler", C.Fair, new(Plaits, Sky), new(Waistcoat, Red, White), new(Shorts, Black), new(TallBoots, Red))
                with { Eyewear = Eyewear.Mask, Hat = new(HatStyle.TopHat, Green, Yellow), Accent = Plum },
        ]),
    ];

    /// <summary>
    /// Two colours make the whole robot. The plate serves as skin and, darkened by 0.15 and 0.3, as
    /// top and boots, so the three are shades of one colour. The light goes to the aerials and,
    /// through Accent, to the lit lenses that Optician sets in the visor and the lit strip that
    /// Tailor puts on the chest panel: Copper is Terracotta with Mint lights. A Muscle of 0.6
    /// widens the torso row at 2.56 by 0.04 * 0.6 = 0.024.
    /// </summary>
    static Look Robot(string name, Color plate, Color light) =>
        Man(name, plate, new(Bald, plate), new(Tee, plate.Darker(0.15f), Iron, Print: Print.Band), new(Shorts, Iron),
            new(TallBoots, plate.Darker(0.3f))) with
        {
            Metallic = true,
            Features = new(Jaw: 1.5f, Nose: 0.3f, Mood: 0),
            Muscle = 0.6f,
            Gloves = Iron,
            Hat = new(HatStyle.Aerials, Iron, light),
            Eyewear = Eyewear.Visor,
            Extras = Extras.ChestPanel,
            Accent = light,
        };

    /// <summary>
    /// The suit colour is repeated in the overalls and trousers, and the trim reaches the helmet
    /// directly and the air tanks and chest panel through Accent, so Scout is a Yellow suit with
    /// Blue tanks. The bulk of the suit comes from the body itself: with Weight 0.9 and Muscle 1
    /// the waist row at 2.22 gains 0.125 * 0.9 + 0.005 = 0.1175, which takes its half-width from
    /// 0.268 to 0.3855.
    /// </summary>
    static Look Astronaut(string name, Color suit, Color trim) =>
        Man(name, Slate, new(Bald, suit), new(Overalls, suit, trim), new(Cargo, suit), new(Boots, Silver)) with
        {
            Weight = 0.9f,
            Muscle = 1,
            Gloves = Silver,
            Hat = new(HatStyle.SpaceHelmet, White, trim),
            Extras = Extras.ChestPanel | Extras.AirTanks,
            Accent = trim,
        };
}
