/*
 * Gives the words of the world map: how to work it, its districts, its places and its legend, and
 * also the names of the views behind the menu. Several places have two rows, one in capitals for
 * the chart and one in ordinary letters for the menu, such as OldTown and OldTownView. No code
 * links such a pair, so a new name for a place has to be entered in both.
 */
namespace Marigold.Game.Frontend;

// The world map.
public static partial class Phrases
{
    /// <summary>
    /// Covers moving, zooming and setting a waypoint by mouse or touch. MapPadHint tells the same
    /// for a gamepad and adds the removal of a waypoint, so a change to how the map is worked
    /// usually concerns both rows.
    /// </summary>
    public static readonly Phrase MapHint = new("""
        Drag to move, scroll or pinch to zoom, double-click to set a waypoint |
        Arraste para mover, role ou faça pinça para ampliar, clique duas vezes para marcar o destino |
        Arrastra para mover, usa la rueda o pellizca para ampliar, haz doble clic para marcar un destino |
        Seret untuk menggeser, gulir atau cubit untuk zum, klik dua kali untuk menandai tujuan |
        Glissez pour déplacer, molette ou pincement pour zoomer, double-clic pour placer un repère |
        सार्न तान्नुहोस्, जुम गर्न स्क्रोल वा पिन्च गर्नुहोस्, गन्तव्य राख्न दुई पटक क्लिक गर्नुहोस् |
        Превуците за померање, точкић или два прста за зум, двоклик за одредиште |
        Kaydırmak için sürükleyin, tekerlek ya da iki parmakla yakınlaşın, hedef için çift tıklayın |
        Тяните карту, масштаб — колесом или щипком, двойной щелчок ставит метку |
        Sleep om te verschuiven, scrol of knijp om te zoomen, dubbelklik voor een bestemming |
        Ziehen zum Verschieben, Mausrad oder Finger zum Zoomen, Doppelklick setzt ein Ziel
        """);

    /// <summary>
    /// The button marks RS, LT, RT, X and Y stay in Latin letters in each language, so moving an
    /// action to another button means changing it in 11 texts. Commas divide the steps within a
    /// text. Five lines hold two languages and the last holds one, which makes 11.
    /// </summary>
    public static readonly Phrase MapPadHint = new("""
        RS move, LT RT zoom, X set a waypoint, Y remove it | RS mover, LT RT ampliar, X marcar o destino, Y remover |
        RS mover, LT RT ampliar, X marcar un destino, Y quitarlo | RS geser, LT RT zum, X tandai tujuan, Y hapus |
        RS déplacer, LT RT zoomer, X placer un repère, Y le retirer | RS सार्ने, LT RT जुम, X गन्तव्य राख्ने, Y हटाउने |
        RS померање, LT RT зум, X одредиште, Y уклањање | RS kaydır, LT RT yakınlaş, X hedef koy, Y kaldır |
        RS сдвиг, LT RT масштаб, X поставить метку, Y убрать | RS verschuiven, LT RT zoomen, X bestemming, Y wissen |
        RS verschieben, LT RT zoomen, X Ziel setzen, Y entfernen
        """);

    // The names written across the districts of the chart.
    public static readonly Phrase TheCentre = new("""
        THE CENTRE | CENTRO | CENTRO | PUSAT KOTA | CENTRE-VILLE | केन्द्र | ЦЕНТАР | MERKEZ | ЦЕНТР | CENTRUM | ZENTRUM
        """);

    public static readonly Phrase OldTown = new("""
        OLD TOWN | CIDADE VELHA | CASCO ANTIGUO | KOTA TUA | VIEILLE VILLE | पुरानो सहर | СТАРИ ГРАД | ESKİ ŞEHİR | СТАРЫЙ ГОРОД |
        OUDE STAD | ALTSTADT
        """);

    public static readonly Phrase TheVillas = new("""
        THE VILLAS | AS VIVENDAS | LAS VILLAS | KAWASAN VILA | LES VILLAS | भिला क्षेत्र | ВИЛЕ | VİLLALAR | ВИЛЛЫ | DE VILLA'S |
        VILLENVIERTEL
        """);

    /// <summary>
    /// LİMAN is typed with the Turkish dotted capital. Making capitals from Liman by other rules
    /// would give LIMAN.
    /// </summary>
    public static readonly Phrase Harbour = new("HARBOUR | PORTO | PUERTO | PELABUHAN | PORT | बन्दरगाह | ЛУКА | LİMAN | ГАВАНЬ | HAVEN | HAFEN");

    /// <summary>
    /// Serbian АЕРОДРОМ and Russian АЭРОДРОМ differ by one letter and are easily swapped: Serbian
    /// is the seventh text, Russian the ninth.
    /// </summary>
    public static readonly Phrase Airfield = new("""
        AIRFIELD | AERÓDROMO | AERÓDROMO | LAPANGAN TERBANG | AÉRODROME | विमानस्थल | АЕРОДРОМ | HAVAALANI | АЭРОДРОМ | VLIEGVELD |
        FLUGPLATZ
        """);

    public static readonly Phrase TheFields = new("""
        THE FIELDS | OS CAMPOS | LOS CAMPOS | LADANG | LES CHAMPS | खेतहरू | ПОЉА | TARLALAR | ПОЛЯ | DE VELDEN | DIE FELDER
        """);

    public static readonly Phrase LookoutHill = new("""
        LOOKOUT HILL | MIRADOURO | EL MIRADOR | BUKIT PANDANG | COLLINE DU GUET | दृश्य डाँडा | ВИДИКОВАЦ | SEYİR TEPESİ |
        СМОТРОВОЙ ХОЛМ | UITKIJKHEUVEL | AUSSICHTSHÜGEL
        """);

    /// <summary>
    /// Latin PARK stands here four times and Cyrillic ПАРК twice. Some of the letters look alike
    /// but are different characters, so a search for one spelling does not find the other.
    /// </summary>
    public static readonly Phrase Park = new("PARK | PARQUE | PARQUE | TAMAN | PARC | पार्क | ПАРК | PARK | ПАРК | PARK | PARK");

    // The views behind the menu, named in its corner.
    public static readonly Phrase ThePark = new("""
        The Park | O Parque | El Parque | Taman Kota | Le Parc | पार्क | Парк | Park | Парк | Het Park | Der Park
        """);

    /// <summary>
    /// Holds the words of OldTown in ordinary letters. The Nepali text is the same in both, as its
    /// script has no capitals.
    /// </summary>
    public static readonly Phrase OldTownView = new("""
        Old Town | Cidade Velha | Casco Antiguo | Kota Tua | Vieille Ville | पुरानो सहर | Стари град | Eski Şehir | Старый город |
        Oude Stad | Altstadt
        """);

    /// <summary>
    /// Could not be made from Harbour by a change of case, since many languages add an article:
    /// PORTO there, "O Porto" here.
    /// </summary>
    public static readonly Phrase TheHarbour = new("""
        The Harbour | O Porto | El Puerto | Pelabuhan | Le Port | बन्दरगाह | Лука | Liman | Гавань | De Haven | Der Hafen
        """);

    /// <summary>
    /// Has no row in capitals among the district names, and neither has TheBeach, so there is no
    /// second text to keep in step.
    /// </summary>
    public static readonly Phrase ThePlaza = new("""
        The Plaza | A Praça | La Plaza | Alun-alun | La Place | चोक | Трг | Meydan | Площадь | Het Plein | Der Platz
        """);

    public static readonly Phrase TheBeach = new("""
        The Beach | A Praia | La Playa | Pantai | La Plage | समुद्र तट | Плажа | Plaj | Пляж | Het Strand | Der Strand
        """);

    /// <summary>
    /// Kept as one whole text because the word order varies: Turkish and Nepali put the time of day
    /// before the centre, English after it. Joining a place name to a separate "at dusk" would not
    /// work for them.
    /// </summary>
    public static readonly Phrase CentreAtDusk = new("""
        The Centre at dusk | O Centro ao anoitecer | El Centro al anochecer | Pusat kota saat senja | Le centre au crépuscule |
        साँझको केन्द्र | Центар у сумрак | Akşamüstü merkez | Центр в сумерках | Het centrum bij schemering | Das Zentrum in der Dämmerung
        """);

    public static readonly Phrase Home = new("Home | Casa | Casa | Rumah | Maison | घर | Кућа | Ev | Дом | Thuis | Zuhause");

    /// <summary>
    /// The sense is a hideout, as Esconderijo and Unterschlupf show, not a house that is free of
    /// danger.
    /// </summary>
    public static readonly Phrase SafeHouse = new("""
        Safe house | Esconderijo | Refugio | Rumah aman | Planque | सुरक्षित घर | Склониште | Sığınak | Убежище | Schuilplaats |
        Unterschlupf
        """);

    public static readonly Phrase Hospital = new("""
        Hospital | Hospital | Hospital | Rumah sakit | Hôpital | अस्पताल | Болница | Hastane | Больница | Ziekenhuis | Krankenhaus
        """);

    public static readonly Phrase Police = new("""
        Police | Polícia | Policía | Polisi | Police | प्रहरी |
        Полиција | Polis | Полиция | Politie | Polizei
        """);

    public static readonly Phrase Bank = new("Bank | Banco | Banco | Bank | Banque | बैंक | Банка | Banka | Банк | Bank | Bank");

    public static readonly Phrase Workshop = new("""
        Workshop | Oficina | Taller | Bengkel | Atelier | वर्कसप | Радионица | Tamirhane | Мастерская | Werkplaats | Werkstatt
        """);

    /// <summary>
    /// English says only Showroom, but Concessionária, Автосалон and Autohaus name a car dealer,
    /// and a new translation should too.
    /// </summary>
    public static readonly Phrase Showroom = new("""
        Showroom | Concessionária | Concesionario | Ruang pamer | Concession | सोरुम | Ауто-салон | Oto galeri | Автосалон | Showroom |
        Autohaus
        """);

    public static readonly Phrase ShootingRange = new("""
        Shooting range | Campo de tiro | Campo de tiro | Lapangan tembak | Champ de tir | फायरिङ रेन्ज |
        Стрелиште | Atış alanı | Стрельбище | Schietbaan | Schießstand
        """);

    /// <summary>
    /// Means the key to the map's signs, not a tale.
    /// </summary>
    public static readonly Phrase Legend = new("""
        Legend | Legenda | Leyenda | Legenda | Légende | संकेत | Легенда | Açıklama | Легенда | Legenda | Legende
        """);

    public static readonly Phrase Job = new("""
        Job | Trabalho | Trabajo | Pekerjaan | Petit boulot | काम | Посао | İş | Работа | Klus | Auftrag
        """);

    /// <summary>
    /// Builds on the word in Job in several languages, as Auftrag gives Auftragsfahrzeug and Klus
    /// gives Klusvoertuig, so reword the two together.
    /// </summary>
    public static readonly Phrase JobVehicle = new("""
        Job vehicle | Veículo do trabalho | Vehículo del trabajo | Kendaraan kerja | Véhicule du boulot | कामको सवारी | Возило за посао |
        İş aracı | Рабочий транспорт | Klusvoertuig | Auftragsfahrzeug
        """);

    public static readonly Phrase Customer = new("""
        Customer | Cliente | Cliente | Pelanggan | Client | ग्राहक | Муштерија | Müşteri | Клиент | Klant | Kunde
        """);

    /// <summary>
    /// Uses the same noun in each language as MapHint and MapPadHint, such as Repère in French and
    /// Метка in Russian. Change it in all three rows, or the hints will speak of something the
    /// legend does not list.
    /// </summary>
    public static readonly Phrase Waypoint = new("""
        Waypoint | Destino | Destino | Tujuan | Repère | गन्तव्य | Одредиште | Hedef | Метка | Bestemming | Ziel
        """);
}
