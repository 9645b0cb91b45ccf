/*
 * Names the choices a look is made of, which the modelling classes branch on, as Optician does on
 * Eyewear.
 */
namespace Marigold.Content.People;

public enum HairStyle { Bald, Balding, Buzz, Crop, Quiff, Parted, Spiky, Curls, Afro, Mohawk, Bob, Long, Ponytail, Bun, Plaits }

public enum Beard { None, Stubble, Moustache, Goatee, Full }

public enum TopStyle { Bare, Vest, CropTop, Tee, Polo, Shirt, Blouse, Jumper, Hoodie, Bomber, Blazer, Coat, Waistcoat, Uniform, Overalls }

public enum Print { None, Stripes, Band, Flower, Blossoms, Star, Police }

public enum BottomStyle { Trousers, Jeans, Cargo, Joggers, Leggings, Shorts, Skirt, LongSkirt }

public enum ShoeStyle { Trainers, Smart, Boots, TallBoots, Flats, Sandals }

/// <summary>
/// Person.PutOn names the hat's entity after the member, so renaming one renames the entity.
/// </summary>
public enum HatStyle { Cap, BackwardCap, Beanie, SunHat, Trilby, PoliceCap, HardHat, Helmet, Bandana, Tricorn, SpaceHelmet, TopHat, Aerials }

public enum Eyewear { None, Glasses, Sunglasses, Patch, Visor, Mask }

/// <summary>
/// Each value is a bit of its own, so they combine: DutyBelt | Tie is 129. A new one needs the next
/// power of two, 8192.
/// </summary>
[Flags]
public enum Extras
{
    None = 0,
    Tie = 1,
    Scarf = 2,
    Backpack = 4,
    Satchel = 8,
    Watch = 16,
    Earrings = 32,
    Chain = 64,
    DutyBelt = 128,
    Apron = 256,
    SwimRing = 512,
    Ruff = 1024,
    ChestPanel = 2048,
    AirTanks = 4096,
}

/// <summary>The parts of a person that a wardrobe can change one by one.</summary>
public enum Piece { Body, Hair, Top, Bottom, Shoes, Extras, Eyewear, Hat }
