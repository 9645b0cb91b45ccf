/*
 * Gives the words for the list of controls, one static Phrase to each action or heading. A row is
 * cut at its bars, the pieces are trimmed, and there must be exactly 11, since the place in the
 * row is all that ties a text to its language. The rows are built as the class is initialised,
 * together with the menu, map and first-launch texts of the same partial class. One row with a
 * wrong count therefore makes the whole of Phrases fail on use, not just its own text.
 */
namespace Marigold.Game.Frontend;

// The list of controls.
public static partial class Phrases
{
    /// <summary>
    /// The line break lies beside a bar, so trimming removes it and ПЕШКЕ lands cleanly at index 6,
    /// Serbian. Without the bar that ends the first line, the Nepali and Serbian texts would join
    /// into one, leaving 10, and the constructor would throw.
    /// </summary>
    public static readonly Phrase OnFoot = new("""
        ON FOOT | A PÉ | A PIE | BERJALAN KAKI | À PIED | पैदल |
        ПЕШКЕ | YAYA | ПЕШКОМ | TE VOET | ZU FUSS
        """);

    /// <summary>
    /// The capitals belong to the text, as in OnFoot and Anywhere, because Phrase splits and trims
    /// but does not change case.
    /// </summary>
    public static readonly Phrase Driving = new("""
        DRIVING | DIRIGINDO | AL VOLANTE | BERKENDARA | AU VOLANT | सवारीमा | У ВОЖЊИ | SÜRÜŞ | ЗА РУЛЁМ | RIJDEN | AM STEUER
        """);

    public static readonly Phrase Move = new("""
        Move | Mover | Moverse | Bergerak | Se déplacer | हिँड्ने |
        Кретање | Hareket | Движение | Lopen | Bewegen
        """);

    public static readonly Phrase Look = new("""
        Look | Olhar | Mirar | Melihat | Regarder | हेर्ने |
        Поглед | Bakış | Обзор | Rondkijken | Umsehen
        """);

    public static readonly Phrase Run = new("Run | Correr | Correr | Lari | Courir | दौडने | Трчање | Koş | Бег | Rennen | Sprinten");

    /// <summary>
    /// The words before the semicolon are those of Run, except in Serbian, which has Трчање there
    /// and Трчи here. The semicolon is part of the text; only a bar divides languages.
    /// </summary>
    public static readonly Phrase RunOrLeap = new("""
        Run; twice to leap | Correr; 2× salta | Correr; 2× salta | Lari; 2× melompat | Courir ; 2× bondir | दौडने; २ पटक उफ्रने |
        Трчи; 2× скок | Koş; 2× atıl | Бег; 2× прыжок | Rennen; 2× sprong | Sprinten; 2× Satz
        """);

    public static readonly Phrase WeaponPages = new("""
        Weapon pages | Páginas de armas | Páginas de armas | Halaman senjata | Pages d'armes | हतियारका पाना |
        Странице оружја | Silah sayfaları | Страницы оружия | Wapenpagina's | Waffenseiten
        """);

    /// <summary>
    /// One text tells both uses of the control, the press and the hold. The lines carry 5, 5 and 1
    /// texts, which makes the 11. French keeps the spaces before its semicolon and colon, since
    /// trimming touches only the ends of a text.
    /// </summary>
    public static readonly Phrase ScanOrCrawl = new("""
        Scan; held, time crawls | Onda; segure: lento | Onda; mantén: lento | Pindai; tahan: lambat | Onde ; maintenu : lent |
        स्क्यान; थिचिराख्दा ढिलो | Талас; држи: споро | Tarama; basılı: yavaş | Волна; держать: медленно | Scan; vast: traag |
        Welle; halten: langsam
        """);

    /// <summary>
    /// Portuguese and Russian use the same verb here as in FadeHud, so the word for holding is what
    /// tells the two actions apart: "Segure: ocultar HUD" against "Ocultar HUD". Keep it if the
    /// text is shortened.
    /// </summary>
    public static readonly Phrase HoldToHideHud = new("""
        Hold to hide the HUD | Segure: ocultar HUD | Mantén: ocultar HUD | Tahan: sembunyikan HUD | Maintenir : cacher l'ATH |
        थिचिराख्दा HUD लुक्छ | Држи: сакриј HUD | Basılı: arayüzü gizle | Держать: скрыть HUD | Vasthouden: HUD weg |
        Halten: HUD aus
        """);

    public static readonly Phrase RightTheCar = new("""
        Right an overturned car | Desvirar o carro | Enderezar el coche | Tegakkan mobil | Remettre sur roues | पल्टिएको गाडी सिधा |
        Исправи ауто | Arabayı düzelt | Перевернуть машину | Auto rechtzetten | Auto aufrichten
        """);

    /// <summary>
    /// Dutch and German are both Springen, and both have to be written. Dropping the repeat would
    /// leave 10 texts, and the row would be refused.
    /// </summary>
    public static readonly Phrase Jump = new("""
        Jump | Pular | Saltar | Lompat | Sauter | उफ्रने | Скок | Zıpla | Прыжок | Springen | Springen
        """);

    public static readonly Phrase Attack = new("""
        Attack | Atacar | Atacar | Serang | Attaquer | आक्रमण |
        Напад | Saldır | Атака | Aanvallen | Angreifen
        """);

    /// <summary>
    /// The English word means shooting here, as Atirar, Disparar and Tirer show, not a blaze.
    /// </summary>
    public static readonly Phrase Fire = new("""
        Fire | Atirar | Disparar | Tembak | Tirer | फायर |
        Пуцање | Ateş | Огонь | Vuren | Feuern
        """);

    /// <summary>
    /// Mirar is the Portuguese text here and the Spanish one in Look, so replacing the word
    /// throughout would change the wrong language.
    /// </summary>
    public static readonly Phrase Aim = new("""
        Aim | Mirar | Apuntar | Bidik | Viser | निशाना |
        Нишањење | Nişan al | Прицел | Richten | Zielen
        """);

    public static readonly Phrase Weapons = new("""
        Weapons | Armas | Armas | Senjata | Armes | हतियार |
        Оружје | Silahlar | Оружие | Wapens | Waffen
        """);

    public static readonly Phrase Talk = new("""
        Talk | Falar | Hablar | Bicara | Parler | कुरा गर्ने |
        Разговор | Konuş | Говорить | Praten | Sprechen
        """);

    /// <summary>
    /// Joins the verbs of GetIn and GetOut, as in Spanish, where Subir and Bajar give "Subir o
    /// bajar". Reword the three together. Serbian differs, with nouns here and commands in the
    /// other two.
    /// </summary>
    public static readonly Phrase GetInOrOut = new("""
        Get in or out | Entrar ou sair | Subir o bajar | Naik atau turun | Monter, descendre | चढ्ने वा झर्ने |
        Улазак и излазак | Bin veya in | Сесть или выйти | In- of uitstappen | Ein- und aussteigen
        """);

    public static readonly Phrase GetIn = new("""
        Get in | Entrar | Subir | Naik | Monter | चढ्ने | Уђи | Bin | Сесть | Instappen | Einsteigen
        """);

    public static readonly Phrase GetOut = new("""
        Get out | Sair | Bajar | Turun | Descendre | झर्ने | Изађи | İn | Выйти | Uitstappen | Aussteigen
        """);

    public static readonly Phrase Drive = new("""
        Drive | Dirigir | Conducir | Mengemudi | Conduire | चलाउने |
        Вожња | Sür | Езда | Rijden | Fahren
        """);

    /// <summary>
    /// Nine texts stand on the first line and two on the second. The lines may break after any bar;
    /// what counts is that there are ten bars.
    /// </summary>
    public static readonly Phrase HandBrake = new("""
        Hand brake | Freio de mão | Freno de mano | Rem tangan | Frein à main | ह्यान्ड ब्रेक | Ручна | El freni | Ручник |
        Handrem | Handbremse
        """);

    public static readonly Phrase Horn = new("Horn | Buzina | Bocina | Klakson | Klaxon | हर्न | Сирена | Korna | Сигнал | Claxon | Hupe");

    public static readonly Phrase Lights = new("""
        Lights | Faróis | Luces | Lampu | Phares | बत्ती | Светла | Farlar | Фары | Lichten | Licht
        """);

    public static readonly Phrase Indicators = new("""
        Indicators | Setas | Intermitentes | Lampu sein | Clignotants | साइड लाइट | Мигавци | Sinyaller | Поворотники | Knipperlichten |
        Blinker
        """);

    public static readonly Phrase HazardLights = new("""
        Hazard lights | Pisca-alerta | Luces de emergencia | Lampu hazard | Feux de détresse | आपत्कालीन बत्ती | Сва четири мигавца |
        Dörtlüler | Аварийка | Alarmlichten | Warnblinker
        """);

    /// <summary>
    /// The English text is "Dial style", while the field's name and translations such as
    /// Velocímetro, Спидометр and Tacho speak of the speedometer. Look up the row itself before
    /// relying on the name for its wording.
    /// </summary>
    public static readonly Phrase Speedometer = new("""
        Dial style | Velocímetro | Velocímetro | Spidometer | Compteur | स्पिडोमिटर | Брзиномер | Gösterge | Спидометр | Teller | Tacho
        """);

    public static readonly Phrase FadeHud = new("""
        Fade HUD | Ocultar HUD | Atenuar HUD | Redupkan HUD | Estomper l'ATH | HUD मधुरो | Пригуши HUD | Arayüzü soldur | Скрыть HUD |
        HUD dimmen | HUD dimmen
        """);

    public static readonly Phrase Camera = new("""
        Camera | Câmera | Cámara | Kamera | Caméra | क्यामेरा |
        Камера | Kamera | Камера | Camera | Kamera
        """);

    public static readonly Phrase SlowMotion = new("""
        Slow motion | Câmera lenta | Cámara lenta | Gerak lambat | Ralenti | ढिलो गति | Успорење | Ağır çekim | Замедление |
        Slowmotion | Zeitlupe
        """);

    /// <summary>
    /// The name speaks of place but the texts speak of time: ANY TIME, SEMPRE, ALTIJD. A new
    /// translation should follow the texts.
    /// </summary>
    public static readonly Phrase Anywhere = new("""
        ANY TIME | SEMPRE | SIEMPRE | KAPAN SAJA | À TOUT MOMENT | जुनसुकै बेला |
        УВЕК | HER ZAMAN | ВСЕГДА | ALTIJD | JEDERZEIT
        """);

    public static readonly Phrase MissionAction = new("""
        Mission action | Ação da missão | Acción de misión | Aksi misi | Action de mission | मिसनको कार्य |
        Радња у мисији | Görev eylemi | Действие в задании | Missieactie | Missionsaktion
        """);

    public static readonly Phrase AcceptOffer = new("""
        Accept an offer | Aceitar uma oferta | Aceptar una oferta | Terima tawaran | Accepter une offre | प्रस्ताव स्वीकार्ने |
        Прихвати понуду | Teklifi kabul et | Принять задание | Aanbod aannemen | Auftrag annehmen
        """);

    public static readonly Phrase Pause = new("Pause | Pausa | Pausa | Jeda | Pause | रोक्ने | Пауза | Duraklat | Пауза | Pauze | Pause");

    public static readonly Phrase FreePointer = new("""
        Free the pointer | Liberar o cursor | Liberar el puntero | Bebaskan kursor | Libérer le pointeur | पोइन्टर छोड्ने |
        Ослободи показивач | İmleci serbest bırak | Показать курсор | Muis vrijgeven | Mauszeiger freigeben
        """);

    public static readonly Phrase FullScreen = new("""
        Full screen | Tela cheia | Pantalla completa | Layar penuh | Plein écran | पूरा स्क्रिन |
        Цео екран | Tam ekran | Полный экран | Volledig scherm | Vollbild
        """);

    public static readonly Phrase Welcome = new("""
        A warm island city to walk, drive and make trouble in. Play with keyboard and mouse, a gamepad or a touch screen. |
        Uma cidade numa ilha quente para andar, dirigir e arrumar confusão. Jogue com teclado e mouse, controle ou tela de toque. |
        Una cálida ciudad isleña para pasear, conducir y meterse en líos. Juega con teclado y ratón, mando o pantalla táctil. |
        Kota pulau yang hangat untuk berjalan, berkendara, dan berbuat onar. Bermainlah dengan papan ketik dan tetikus, gamepad, atau layar sentuh. |
        Une ville insulaire où flâner, conduire et semer la pagaille. Jouez au clavier et à la souris, à la manette ou à l'écran tactile. |
        घुम्न, गाडी चलाउन र उपद्रो गर्नका लागि एउटा न्यानो टापु सहर। किबोर्ड र माउस, गेमप्याड वा टच स्क्रिनबाट खेल्नुहोस्। |
        Топао острвски град за шетњу, вожњу и неприлике. Играјте тастатуром и мишем, контролером или додиром. |
        Gezmek, araba sürmek ve ortalığı karıştırmak için sıcak bir ada şehri. Klavye ve fare, oyun kolu ya da dokunmatik ekranla oynayın. |
        Тёплый город на острове: гуляйте, катайтесь и ищите приключений. Играйте с клавиатурой и мышью, геймпадом или сенсорным экраном. |
        Een zonnige eilandstad om in rond te lopen, te rijden en herrie te schoppen. Speel met toetsenbord en muis, controller of aanraakscherm. |
        Eine warme Inselstadt zum Bummeln, Fahren und Unruhestiften. Spiele mit Tastatur und Maus, Gamepad oder Touchscreen.
        """);
}
