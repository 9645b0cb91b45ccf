/*
 * Defines the townspeople as plain data: a list of looks, built once when the class's static
 * fields are initialised. Each entry calls Man or Woman with the parts that every person must
 * state, then may use a with expression to add weight, hats, extras and the like; whatever it
 * leaves out keeps the default from Look. The static usings let palette colours and styles stand
 * as bare names. Complexions comes through the alias C instead, because Tan, Brown and Olive exist
 * both there and in Palette and would be ambiguous if both were imported.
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
    /// <summary>
    /// Men stand at even indexes and women at odd ones, so an entry added in the middle shifts that
    /// pattern and the index of each one after it. Equality of looks includes the name, so two
    /// people dressed alike under different names count as different looks. A with that sets
    /// Features replaces the whole record: the Grandfather's new(Nose: 1.3f, EyeSize: 0.85f) has
    /// Jaw 1, Brows 1 and Mood 0.4. In a Top the fourth argument is Under, so Print is passed by
    /// name to skip it; the Punk's Grey is an Under.
    /// </summary>
    public static readonly IReadOnlyList<Look> Citizens =
    [
        Man("Banker", C.Fair, new(Parted, C.Chestnut), new(Blazer, Navy, White), new(Trousers, Navy), new(Smart, Brown))
            with { Extras = Extras.Tie, Accent = Red, Eyes = C.BlueEyes },
        Woman("Florist", C.Tan, new(HairStyle.Long, C.Chestnut), new(Blouse, Yellow, White), new(Skirt, Yellow), new(Flats, Red))
            with { Accent = White, Extras = Extras.Earrings },
        Man("Student", C.Deep, new(Curls, C.BlackHair), new(Hoodie, Orange, Rust), new(Joggers, Charcoal), new(Trainers, Blue))
            with { Weight = -0.5f },
        Woman("Runner", C.Pale, new(Ponytail, C.Blond), new(CropTop, Coral, White), new(Leggings, Navy), new(Trainers, Mint))
            with { Eyes = C.BlueEyes, Accent = Coral, Extras = Extras.Watch },
        Man("Grandfather", C.Fair, new(Balding, C.GreyHair), new(Waistcoat, Brown, Cream), new(Trousers, Khaki), new(Smart, Brown))
            with { Weight = 0.9f, Beard = Beard.Moustache, Eyewear = Eyewear.Glasses, Features = new(Nose: 1.3f, EyeSize: 0.85f) },
        Woman("Singer", C.Deep, new(Afro, C.BlackHair), new(Bomber, Plum, Yellow), new(Jeans, Sky), new(Trainers, White))
            with { Extras = Extras.Earrings, Features = new(Nose: 1.15f, Mood: 0.6f) },
        Man("Tourist", C.Pale, new(Crop, C.Ginger), new(Polo, Red, White, Print: Print.Blossoms), new(Shorts, Khaki), new(Sandals, Brown))
            with { Weight = 0.7f, Hat = new(HatStyle.Trilby, Butter, Brown), Eyewear = Eyewear.Sunglasses, Extras = Extras.Watch },
        Woman("Lawyer", C.Brown, new(Bob, C.BlackHair), new(Blazer, Wine, White), new(Trousers, Charcoal), new(Smart, Black))
            with { Eyewear = Eyewear.Glasses, Extras = Extras.Satchel, Accent = Tan },
        Man("Builder", C.Olive, new(Buzz, C.DarkHair), new(Tee, Orange, Silver, Print: Print.Band), new(Cargo, Slate), new(Boots, Tan))
            with { Muscle = 0.8f, Weight = 0.3f, Beard = Beard.Stubble, Hat = new(HatStyle.HardHat, Yellow, Yellow), Gloves = Cream },
        Woman("Grandmother", C.Pale, new(Bun, C.GreyHair), new(Jumper, Lilac, Plum), new(LongSkirt, Plum), new(Flats, Brown))
            with { Weight = 0.8f, Eyewear = Eyewear.Glasses, Accent = Plum, Features = new(Nose: 1.2f, EyeSize: 0.85f, Mood: 0.6f) },
        Man("Sailor", C.Tan, new(Crop, C.GreyHair), new(Jumper, White, Navy, Print: Print.Stripes), new(Jeans, Navy), new(Boots, Black))
            with { Weight = 0.4f, Beard = Beard.Full, Hat = new(HatStyle.Beanie, Red, Red) },
        Woman("Skater", C.Fair, new(Plaits, C.Ginger), new(Tee, Green, White, Print: Print.Star), new(Shorts, Denim), new(Trainers, Red))
            with { Weight = -0.6f, Eyes = C.GreenEyes, Accent = Yellow, Extras = Extras.Backpack },
        Man("Clerk", C.Brown, new(Parted, C.BlackHair), new(Shirt, Sky, White), new(Trousers, Slate), new(Smart, Black))
            with { Weight = -0.4f, Eyewear = Eyewear.Glasses, Extras = Extras.Tie | Extras.Watch, Accent = Navy },
        Woman("Holidaymaker", C.Fair, new(HairStyle.Long, C.Blond), new(Vest, White, White), new(LongSkirt, Teal), new(Sandals, Tan))
            with { Hat = new(HatStyle.SunHat, Butter, Coral), Eyewear = Eyewear.Sunglasses, Accent = Tan },
        Man("Punk", C.Pale, new(Mohawk, Red), new(Bomber, Black, Red, Grey), new(Jeans, Charcoal), new(Boots, Wine))
            with { Weight = -0.7f, Extras = Extras.Earrings, Features = new(Mood: -0.2f) },
        Woman("Baker", C.Olive, new(Bun, C.DarkHair), new(Tee, Rose, White), new(Trousers, Denim), new(Flats, White))
            with { Weight = 0.6f, Extras = Extras.Apron, Accent = White, Features = new(Mood: 0.7f) },
        Man("Surfer", C.Tan, new(Spiky, C.Blond), new(Vest, Mint, White), new(Shorts, Coral), new(Sandals, Blue))
            with { Muscle = 0.6f, Eyes = C.BlueEyes, Features = new(Mood: 0.7f) },
        Woman("Architect", C.Pale, new(Bob, C.Ginger), new(Coat, Tan, Brown, Cream), new(Leggings, Charcoal), new(TallBoots, Brown))
            with { Extras = Extras.Scarf, Accent = Teal, Eyes = C.GreenEyes },
        Man("Courier", C.Olive, new(Crop, C.BlackHair), new(Polo, Green, Yellow), new(Shorts, Forest), new(Trainers, Black))
            with { Hat = new(HatStyle.Cap, Green, Yellow), Extras = Extras.Satchel, Accent = Ochre, Beard = Beard.Goatee },
        Woman("Nurse", C.Deep, new(Bun, C.BlackHair), new(Tee, Mint, Teal), new(Trousers, Mint), new(Trainers, White))
            with { Weight = 0.3f, Accent = Teal, Extras = Extras.Watch },
        Man("Professor", C.Deep, new(Buzz, C.GreyHair), new(Blazer, Olive, Cream, Cream), new(Trousers, Brown), new(Smart, Brown))
            with { Beard = Beard.Full, Eyewear = Eyewear.Glasses, Weight = 0.3f },
        Woman("Painter", C.Tan, new(Ponytail, C.BlackHair), new(Tee, White, Red, Print: Print.Stripes), new(Jeans, Denim), new(Flats, Red))
            with { Accent = Red, Extras = Extras.Earrings },
        Man("Hiker", C.Fair, new(Quiff, C.Ginger), new(Shirt, Red, Wine), new(Cargo, Khaki), new(Boots, Brown))
            with { Beard = Beard.Full, Extras = Extras.Backpack, Accent = Forest, Muscle = 0.4f },
        Woman("Dancer", C.Brown, new(HairStyle.Long, C.BlackHair), new(Vest, Red, Red), new(Skirt, Red), new(Flats, Black))
            with { Accent = Black, Extras = Extras.Earrings | Extras.Chain, Weight = -0.3f },
        Man("Waiter", C.Olive, new(Quiff, C.BlackHair), new(Waistcoat, Black, White), new(Trousers, Black), new(Smart, Black))
            with { Beard = Beard.Moustache, Extras = Extras.Tie, Accent = Wine, Weight = -0.4f },
        Woman("Coder", C.Fair, new(Bob, Plum), new(Hoodie, Sky, Blue), new(Leggings, Black), new(Boots, Black))
            with { Eyewear = Eyewear.Glasses },
        Man("Footballer", C.Brown, new(Buzz, C.BlackHair), new(Tee, Yellow, Green, Print: Print.Band), new(Shorts, Blue),
            new(Trainers, Green))
            with { Muscle = 0.5f },
        Woman("Gardener", C.Olive, new(Plaits, C.DarkHair), new(Shirt, Sage, Cream), new(Cargo, Brown), new(Boots, Forest))
            with { Hat = new(HatStyle.SunHat, Sand, Green), Accent = Green, Weight = 0.3f },
        Man("Detective", C.Pale, new(Crop, C.DarkHair), new(Coat, Khaki, Tan), new(Trousers, Charcoal), new(Smart, Black))
            with { Hat = new(HatStyle.Trilby, Slate, Black), Extras = Extras.Tie, Accent = Forest, Beard = Beard.Stubble },
        Woman("Manager", C.Fair, new(Ponytail, C.Chestnut), new(Shirt, White, White), new(Skirt, Navy), new(Flats, Navy))
            with { Extras = Extras.Satchel, Accent = Wine, Eyes = C.BlueEyes },
        Man("Grocer", C.Tan, new(Bald, C.BlackHair), new(Shirt, Butter, Butter), new(Trousers, Brown), new(Smart, Brown))
            with { Weight = 1, Beard = Beard.Moustache, Extras = Extras.Apron, Accent = Forest, Features = new(Nose: 1.25f, Mood: 0.7f) },
        Woman("Cyclist", C.Brown, new(Ponytail, C.DarkHair), new(Polo, Blue, White, Print: Print.Band), new(Shorts, Black),
            new(Trainers, Yellow))
            with { Hat = new(HatStyle.Cap, White, Blue), Accent = White, Muscle = 0.3f },
    ];

    /// <summary>
    /// The parameter types are what let the entries write a bare new(...): the same form becomes a
    /// Hair, Top, Bottom or Shoes by its position, so changing their order means changing the
    /// entries too. Only these parts are set. Female stays false, Weight and Muscle 0, Hat and
    /// Gloves null, Eyes brown and Accent Palette.Brown until an entry says otherwise, which it can
    /// do in a with expression because Look is a record with init properties. The Footballer, for
    /// one, adds Muscle alone and keeps the rest.
    /// </summary>
    static Look Man(string name, Color skin, Hair hair, Top top, Bottom bottom, Shoes shoes) =>
        new(name) { Skin = skin, Hair = hair, Top = top, Bottom = bottom, Shoes = shoes };

    /// <summary>
    /// Goes through Man so that the parts are assigned in one place, then copies the result with
    /// Female set. The copy shares the Hair, Top, Bottom and Shoes of the first, and an entry's own
    /// with copies once more; only the last copy ends up in the list. Female changes how Head
    /// builds the face: the nose is scaled by 0.8, so the Singer's 1.15 comes out at 0.92, and the
    /// cheeks take a red blend of up to 0.4 instead of 0.24.
    /// </summary>
    static Look Woman(string name, Color skin, Hair hair, Top top, Bottom bottom, Shoes shoes) =>
        Man(name, skin, hair, top, bottom, shoes) with { Female = true };
}
