/*
 * Holds the invented names, slogans and colours that signs and props around the town are lettered
 * with. Shops and adverts share the Brand record, while shippers are bare names without colours. A
 * shop also carries a ShopFloor, which chooses the view through its window by its numeric place in
 * the enum. The tables are filled once, when Brands is first used, and take their colours from
 * Palette.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>What is seen through a shop's window, in the order of the rows of <see cref="Pattern.Shop"/>.</summary>
enum ShopFloor
{
    /// <summary>
    /// Values follow from position, Shelves being 0 and Trays 3, so a member added or moved here
    /// needs the same change in the rows of the pattern.
    /// </summary>
    Shelves,
    Counter,
    Clothes,
    Trays,
}

/// <summary>A shop or product: its name, a line about it, and its colours.</summary>
sealed record Brand(string Name, string Line, Color Board, Color Ink, SignFont Font = SignFont.Sans)
{
    /// <summary>
    /// Counter has to be set here, because the enum's own zero value is Shelves. Shops that name no
    /// floor, such as the cafés and the hotel, rely on it.
    /// </summary>
    public ShopFloor Floor { get; init; } = ShopFloor.Counter;
}

/// <summary>The businesses of Marigold Bay.</summary>
static class Brands
{
    /// <summary>
    /// In this table Line is one short word of at most five characters, unlike the slogans of the
    /// adverts. Entries that give no font get SignFont.Sans.
    /// </summary>
    public static readonly Brand[] Shops =
    [
        new("Café Solana", "CAFÉ", Palette.Wine, Palette.Cream, SignFont.Serif),
        new("CRUMB & CO", "BREAD", Palette.Brown, Palette.Butter) { Floor = ShopFloor.Trays },
        new("Gelato Luna", "ICES", Palette.Teal, Palette.White, SignFont.Slanted),
        new("INKWELL", "BOOKS", Palette.Navy, Palette.Butter, SignFont.Serif) { Floor = ShopFloor.Shelves },
        new("PETAL PUSHER", "ROSES", Palette.Forest, Palette.Rose) { Floor = ShopFloor.Trays },
        new("Noodle Pier", "EAT", Palette.Red, Palette.Butter, SignFont.Slanted),
        new("BAY CHEMIST", "24H", Palette.Green, Palette.White) { Floor = ShopFloor.Shelves },
        new("SNIP SNAP", "HAIR", Palette.Charcoal, Palette.Coral),
        new("The Tin Gull", "BAR", Palette.Denim, Palette.Butter, SignFont.Serif),
        new("WAXWORM", "DISCS", Palette.Plum, Palette.Mint) { Floor = ShopFloor.Shelves },
        new("Forno Rosso", "PIZZA", Palette.Forest, Palette.White, SignFont.Slanted),
        new("HEM & HAW", "SALE", Palette.Black, Palette.Rose, SignFont.Serif) { Floor = ShopFloor.Clothes },
        new("PIP'S GROCER", "FRUIT", Palette.Orange, Palette.White) { Floor = ShopFloor.Trays },
        new("SUDS CLUB", "WASH", Palette.Blue, Palette.White) { Floor = ShopFloor.Clothes },
        new("Hotel Brisa", "HOTEL", Palette.Navy, Palette.Marigold, SignFont.Serif),
        new("FIN & CHIP", "FISH", Palette.Blue, Palette.Yellow),
        new("VOLT HUT", "RADIO", Palette.Charcoal, Palette.Yellow, SignFont.Slanted) { Floor = ShopFloor.Shelves },
        new("Sandpiper", "SURF", Palette.Teal.Darker(0.2f), Palette.Butter, SignFont.Slanted) { Floor = ShopFloor.Clothes },
        new("TWO LEFT SOCKS", "WEAR", Palette.Ochre, Palette.Navy) { Floor = ShopFloor.Clothes },
        new("Saffron Door", "SPICE", Palette.Terracotta, Palette.Cream, SignFont.Serif) { Floor = ShopFloor.Trays },
        new("DRIFTWOOD ARTS", "ART", Palette.White, Palette.Denim),
        new("Mango Tango", "JUICE", Palette.Marigold, Palette.Wine, SignFont.Slanted) { Floor = ShopFloor.Trays },
        new("TOP SPIN TOYS", "TOYS", Palette.Coral, Palette.White) { Floor = ShopFloor.Shelves },
    ];

    /// <summary>
    /// Position matters for the first entry: the bus shelter takes Adverts[0] for both of its
    /// posters, so putting another brand first changes every shelter. Floor is left at its default
    /// here.
    /// </summary>
    public static readonly Brand[] Adverts =
    [
        new("SUNFIZZ", "Drink the afternoon", Palette.Orange, Palette.White, SignFont.Slanted),
        new("GULLWAY AIR", "Up, up and a bay", Palette.Blue, Palette.White),
        new("RADIO CORAL", "All day on 88.4", Palette.Plum, Palette.Butter),
        new("Limpet Tyres", "They never let go", Palette.Teal, Palette.Butter, SignFont.Slanted),
        new("MOONMILK", "Sleep like the tide", Palette.Navy, Palette.Cream, SignFont.Serif),
    ];

    public static readonly string[] Shippers =
        ["TIDEWAY FREIGHT", "BRINE & SONS", "KELP EXPORT", "LONG HAUL CO", "COLD STORE 4", "NETS & ROPES"];
}
