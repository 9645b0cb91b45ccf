namespace Marigold.Content.Screens;

/// <summary>The three cards that list the controls, by key and by gamepad.</summary>
static class ControlsList
{
    public const float Height = 2f * Padding + 26f + 8f * (RowHeight + Spacing);

    const float Padding = 16f;
    const float RowHeight = 34f;
    const float Spacing = 3f;
    const float PadRoom = 58f;

    static readonly TextStyle Lettering = new(12f, Bold: true);

    static readonly (Phrase Heading, (Phrase Action, string Keys, string Pad)[] Rows)[] Cards =
    [
        (Phrases.OnFoot,
        [
            (Phrases.Move, "W A S D", "LS"), (Phrases.Look, "MOUSE", "RS"), (Phrases.Run, "SHIFT", "A"), (Phrases.Jump, "SPACE", "X"),
            (Phrases.Attack, "LMB", "RT"), (Phrases.Aim, "RMB", "LT"), (Phrases.Weapons, "TAB", "LB"), (Phrases.Talk, "G", "D-PAD"),
        ]),
        (Phrases.Driving,
        [
            (Phrases.GetInOrOut, "F", "Y"), (Phrases.Drive, "W A S D", "RT LT"), (Phrases.HandBrake, "SPACE", "X"), (Phrases.Horn, "H", "L3"),
            (Phrases.Lights, "L", "D-PAD"), (Phrases.Indicators, "I O P", "D-PAD"),
        ]),
        (Phrases.Anywhere,
        [
            (Phrases.Camera, "V", "BACK"), (Phrases.SlowMotion, "T", "L3 R3"), (Phrases.MissionAction, "R", "B"), (Phrases.AcceptOffer, "ENTER", "A"),
            (Phrases.Pause, "ESC", "START"), (Phrases.FreePointer, "ALT", ""), (Phrases.FullScreen, "F11", ""),
        ]),
    ];

    public static void Add(Entity parent, Place place)
    {
        Entity cards = parent.Element("Controls", place).AsRow(spacing: 16f);
        foreach (var (heading, rows) in Cards)
        {
            Entity card = cards.Panel(heading.English, Place.Fill()).AsColumn(Spacing, Padding);
            card.CardHeading(heading);
            foreach (var (action, keys, pad) in rows)
                AddRow(card.Element(action.English, Place.Row(RowHeight, margin: 4f)), action, keys, pad);
        }
    }

    static void AddRow(Entity row, Phrase action, string keys, string pad)
    {
        string[] caps = keys.Split(' ');
        float keysWidth = caps.Sum(cap => CapWidth(cap) + Spacing);
        row.Text(action, Place.Fill(0f, 0f, keysWidth + PadRoom + Theme.Gap, 0f), Theme.Body with { Size = 17f });

        Entity keyRow = row.Element("Keys", Place.Right(PadRoom, 0f, keysWidth, 24f)).AsRow(Spacing, justify: 1f);
        foreach (string cap in caps)
        {
            Image key = keyRow.Box(cap, Place.Column(CapWidth(cap)), Color.Grey(0.96f), 5f);
            key.Entity.Text(cap, Place.Fill(), Lettering, Elements.Centred, Theme.Ink);
        }

        if (pad.Length == 0)
            return;

        Image button = row.Box("Pad", Place.Right(0f, 0f, PadRoom - 8f, 24f), Theme.Raised, Theme.Round);
        button.Entity.Text(pad, Place.Fill(3f), Lettering, Elements.Centred, Theme.Muted);
    }

    static float CapWidth(string cap) => 15f + 9f * cap.Length;
}
