/*
 * Gives the texts of the menu and the loading screen. LanguageStrings copies Play and Settings
 * into its fields, and LoadingLanguageString copies Loading and the two hints, each picking a text
 * by its Language number. A further language needs a new last member in Language, a higher
 * LanguageCount and a twelfth text in each row of Phrases, all in one change, because the
 * constructor refuses a row whose count differs.
 */
namespace Marigold.Game.Frontend;

/// <summary>Every translated text: English, Portuguese, Spanish, Indonesian, French, Nepali, Serbian, Turkish, Russian, Dutch, German.</summary>
public static partial class Phrases
{
    /// <summary>
    /// Each language is named in its own words, so players can find theirs while the menu is in
    /// another. Number 7, for example, gives Türkçe.
    /// </summary>
    public static readonly Phrase LanguageName = new(
        "English | Português | Español | Bahasa Indonesia | Français | नेपाली | Српски | Türkçe | Русский | Nederlands | Deutsch");

    /// <summary>
    /// The Nepali text is only the starting value of item 0 in LanguageStrings.nepali. A scene that
    /// sets its own list does not follow a change made here.
    /// </summary>
    public static readonly Phrase Play = new("PLAY | JOGAR | JUGAR | MAIN | JOUER | खेल्नुहोस् | ИГРАЈ | OYNA | ИГРАТЬ | SPELEN | SPIELEN");

    public static readonly Phrase Settings = new("""
        SETTINGS | CONFIGURAÇÕES | AJUSTES | PENGATURAN | PARAMÈTRES | सेटिङहरू |
        ПОДЕШАВАЊА | AYARLAR | НАСТРОЙКИ | INSTELLINGEN | EINSTELLUNGEN
        """);

    public static readonly Phrase About = new("""
        ABOUT | SOBRE | ACERCA DE | TENTANG | À PROPOS | बारेमा |
        О ИГРИ | HAKKINDA | ОБ ИГРЕ | OVER | INFO
        """);

    public static readonly Phrase Back = new("BACK | VOLTAR | VOLVER | KEMBALI | RETOUR | पछाडि | НАЗАД | GERİ | НАЗАД | TERUG | ZURÜCK");

    public static readonly Phrase GameModes = new("""
        GAME MODES | MODOS DE JOGO | MODOS DE JUEGO | MODE PERMAINAN | MODES DE JEU | खेलका मोडहरू |
        РЕЖИМИ ИГРЕ | OYUN MODLARI | РЕЖИМЫ ИГРЫ | SPELMODI | SPIELMODI
        """);

    public static readonly Phrase Tagline = new("""
        One island. No plans. | Uma ilha. Nenhum plano. | Una isla. Ningún plan. | Satu pulau. Tanpa rencana. | Une île. Aucun plan. |
        एउटा टापु। कुनै योजना छैन। | Једно острво. Без плана. | Bir ada. Plan yok. | Один остров. Никаких планов. |
        Eén eiland. Geen plannen. | Eine Insel. Kein Plan.
        """);

    public static readonly Phrase PrivacyPolicy = new("""
        PRIVACY POLICY | POLÍTICA DE PRIVACIDADE | POLÍTICA DE PRIVACIDAD | KEBIJAKAN PRIVASI | CONFIDENTIALITÉ | गोपनीयता नीति |
        ПОЛИТИКА ПРИВАТНОСТИ | GİZLİLİK POLİTİKASI | КОНФИДЕНЦИАЛЬНОСТЬ | PRIVACYBELEID | DATENSCHUTZ
        """);

    public static readonly Phrase Loading = new("""
        Loading | Carregando | Cargando | Memuat | Chargement | लोड गर्दै | Лоадинг | Yükleniyor | Загрузка | Bezig met laden | Wird geladen
        """);

    /// <summary>
    /// Becomes hint1 on the loading screen. The advice is translated by sense: French and Serbian
    /// speak of the game slowing or stuttering and leave out FPS.
    /// </summary>
    public static readonly Phrase HintGraphics = new("""
        Reduce graphics setting if experiencing low fps. |
        Reduza as configurações gráficas se o FPS estiver baixo. |
        Reduce los ajustes gráficos si tienes pocos FPS. |
        Turunkan pengaturan grafis jika FPS rendah. |
        Réduisez les réglages graphiques si le jeu ralentit. |
        FPS कम भएमा ग्राफिक्स सेटिङ घटाउनुहोस्। |
        Смањите графичка подешавања ако игра сецка. |
        FPS düşükse grafik ayarlarını azaltın. |
        Если FPS низкий, снизьте настройки графики. |
        Verlaag de grafische instellingen bij een lage framerate. |
        Senke bei niedriger Bildrate die Grafikeinstellungen.
        """);

    /// <summary>
    /// Becomes hint2, so TranslatedHints returns it after the advice on graphics.
    /// </summary>
    public static readonly Phrase HintSocials = new("""
        Connect on socials for development updates. |
        Siga nossas redes sociais para ver as novidades. |
        Síguenos en redes para ver las novedades del desarrollo. |
        Ikuti media sosial kami untuk kabar pengembangan. |
        Suivez-nous sur les réseaux pour les nouveautés. |
        विकासका अपडेटका लागि सामाजिक सञ्जालमा जोडिनुहोस्। |
        Пратите нас на мрежама за новости о развоју. |
        Geliştirme haberleri için bizi sosyal medyada takip edin. |
        Следите за новостями разработки в соцсетях. |
        Volg ons op sociale media voor nieuws over de ontwikkeling. |
        Folge uns in den sozialen Medien für Neues zur Entwicklung.
        """);

    /// <summary>
    /// Speaks only of keys, so the wording has to change if a screen that shows it should also
    /// invite a click or a touch.
    /// </summary>
    public static readonly Phrase AnyKey = new("""
        Press any key to continue | Pressione qualquer tecla para continuar | Pulsa cualquier tecla para continuar |
        Tekan tombol apa saja untuk lanjut | Appuyez sur une touche pour continuer | जारी राख्न कुनै पनि कुञ्जी थिच्नुहोस् |
        Притисните било који тастер за наставак | Devam etmek için bir tuşa basın | Нажмите любую клавишу, чтобы продолжить |
        Druk op een toets om verder te gaan | Zum Fortfahren beliebige Taste drücken
        """);
}
