using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>A shop or product: its name, a line about it, and its colours.</summary>
sealed record Brand(string Name, string Line, Color Board, Color Ink, SignFont Font = SignFont.Sans);

/// <summary>The businesses of Marigold Bay.</summary>
static class Brands
{
    public static readonly Brand[] Shops =
    [
        new("Café Solana", "CAFÉ", Palette.Wine, Palette.Cream, SignFont.Serif),
        new("CRUMB & CO", "BREAD", Palette.Brown, Palette.Butter),
        new("Gelato Luna", "ICES", Palette.Teal, Palette.White, SignFont.Slanted),
        new("INKWELL", "BOOKS", Palette.Navy, Palette.Butter, SignFont.Serif),
        new("PETAL PUSHER", "ROSES", Palette.Forest, Palette.Rose),
        new("Noodle Pier", "EAT", Palette.Red, Palette.Butter, SignFont.Slanted),
        new("BAY CHEMIST", "24H", Palette.Green, Palette.White),
        new("SNIP SNAP", "HAIR", Palette.Charcoal, Palette.Coral),
        new("The Tin Gull", "BAR", Palette.Denim, Palette.Butter, SignFont.Serif),
        new("WAXWORM", "DISCS", Palette.Plum, Palette.Mint),
        new("Forno Rosso", "PIZZA", Palette.Forest, Palette.White, SignFont.Slanted),
        new("HEM & HAW", "SALE", Palette.Black, Palette.Rose, SignFont.Serif),
        new("PIP'S GROCER", "FRUIT", Palette.Orange, Palette.White),
        new("SUDS CLUB", "WASH", Palette.Blue, Palette.White),
        new("Hotel Brisa", "HOTEL", Palette.Navy, Palette.Marigold, SignFont.Serif),
        new("FIN & CHIP", "FISH", Palette.Blue, Palette.Yellow),
        new("VOLT HUT", "RADIO", Palette.Charcoal, Palette.Yellow, SignFont.Slanted),
        new("TOP SPIN TOYS", "TOYS", Palette.Coral, Palette.White),
    ];

    public static readonly Brand[] Adverts =
    [
        new("SUNFIZZ", "Drink the afternoon", Palette.Orange, Palette.White, SignFont.Slanted),
        new("GULLWAY AIR", "Up, up and a bay", Palette.Blue, Palette.White),
        new("RADIO CORAL", "All day on 88.4", Palette.Plum, Palette.Butter),
        new("Limpet Tyres", "They never let go", Palette.Teal, Palette.Butter, SignFont.Slanted),
        new("MOONMILK", "Sleep like the tide", Palette.Navy, Palette.Cream, SignFont.Serif),
    ];

    public static readonly string[] Shippers = ["TIDEWAY FREIGHT", "BRINE & SONS", "KELP EXPORT", "LONG HAUL CO", "COLD STORE 4", "NETS & ROPES"];
}
