/*
 * Supplies the names of free roam and of five crowd modes, with a line to go under them. A phrase
 * packs eleven wordings into one string, parted by bars: English, Portuguese, Spanish, Indonesian,
 * French, Nepali, Serbian, Turkish, Russian, Dutch and German. No wording is marked with its
 * language, so position alone tells them apart, and leaving one out would shift those after it.
 */
namespace Marigold.Game.Frontend;

// The game modes' names, and a line about each.
public static partial class Phrases
{
    /// <summary>
    /// The line break in the literal comes straight after a bar, so it touches the edge of a
    /// wording and never splits one.
    /// </summary>
    public static readonly Phrase FreeRoam = new("""
        Free Roam | Modo Livre | Modo libre | Jelajah Bebas | Mode libre | स्वतन्त्र घुमाइ |
        Слободна игра | Serbest Dolaşım | Свободная игра | Vrij spel | Freies Spiel
        """);

    /// <summary>
    /// French, Nepali, Serbian, Turkish and Russian address the player politely, while Spanish,
    /// Indonesian, Dutch and German use the familiar form.
    /// </summary>
    public static readonly Phrase FreeRoamLine = new("""
        The whole island is yours | A ilha inteira é sua | Toda la isla es tuya | Seluruh pulau milikmu | Toute l'île est à vous |
        पूरै टापु तपाईंकै हो | Цело острво је ваше | Bütün ada sizin | Весь остров ваш | Het hele eiland is van jou |
        Die ganze Insel gehört dir
        """);

    /// <summary>
    /// Names no crowd, so the one sentence fits all five entries of Crowds.
    /// </summary>
    public static readonly Phrase CrowdLine = new("""
        Free roam with another crowd | Modo livre com outra turma | Modo libre con otra gente | Jelajah bebas dengan warga lain |
        Mode libre, autre foule | अर्कै भीडसँग स्वतन्त्र घुमाइ | Слободна игра, други пролазници | Başka bir kalabalıkla serbest dolaşım |
        Свободная игра с другими прохожими | Vrij spel met ander volk | Freies Spiel mit anderen Leuten
        """);

    /// <summary>In the order of the crowds' game modes.</summary>
    public static readonly IReadOnlyList<Phrase> Crowds =
    [
        new("""
            Beach Day | Dia de Praia | Día de playa | Hari Pantai | Journée plage | समुद्री किनारको दिन |
            Дан на плажи | Plaj Günü | Пляжный день | Stranddag | Strandtag
            """),
        new("""
            Buccaneers | Bucaneiros | Bucaneros | Bajak Laut | Flibustiers | समुद्री डाकु |
            Гусари | Korsanlar | Пираты | Boekaniers | Freibeuter
            """),
        new("""
            Tin Folk | Gente de Lata | Gente de hojalata | Manusia Kaleng | Gens de fer-blanc | टिनका मान्छे |
            Лимени народ | Teneke Halkı | Жестяной народ | Blikvolk | Blechvolk
            """),
        new("""
            Moon Crew | Tripulação Lunar | Tripulación lunar | Kru Bulan | Équipage lunaire | चन्द्र टोली |
            Месечева посада | Ay Ekibi | Лунный экипаж | Maanploeg | Mondcrew
            """),
        new("Carnival | Carnaval | Carnaval | Karnaval | Carnaval | जात्रा | Карневал | Karnaval | Карнавал | Carnaval | Karneval"),
    ];
}
