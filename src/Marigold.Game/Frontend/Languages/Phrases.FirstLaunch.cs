/*
 * Gives the words a player reads before starting: a privacy statement, the question of age, and
 * the refusals for an age that is missing, unreadable or too low. The statement says what is
 * collected, where data is kept, what age is used for and how to erase it all. These are fixed
 * sentences that no code here compares with what the game does, so a change to stored or sent data
 * has to be carried into the matching row, in all 11 languages.
 */
namespace Marigold.Game.Frontend;

// The privacy policy and the question of age.
public static partial class Phrases
{
    public static readonly Phrase BeforeYouSetOff = new("""
        Before you set off | Antes de começar | Antes de empezar | Sebelum mulai | Avant de partir | सुरु गर्नुअघि |
        Пре него што кренете | Yola çıkmadan önce | Прежде чем начать | Voor je op pad gaat | Bevor es losgeht
        """);

    /// <summary>
    /// Promises two things, that nothing is collected and that nothing is sent, so a feature that
    /// does either makes the row untrue. The game's name is typed into each text, in Latin letters
    /// even in Nepali, Serbian and Russian, so a rename means 11 edits.
    /// </summary>
    public static readonly Phrase NothingIsCollected = new("""
        Marigold Bay collects nothing about you and sends nothing anywhere. |
        Marigold Bay não coleta nada sobre você e não envia nada a lugar nenhum. |
        Marigold Bay no recopila nada sobre ti ni envía nada a ninguna parte. |
        Marigold Bay tidak mengumpulkan apa pun tentangmu dan tidak mengirim apa pun ke mana pun. |
        Marigold Bay ne collecte rien à votre sujet et n'envoie rien nulle part. |
        Marigold Bay ले तपाईंबारे केही पनि सङ्कलन गर्दैन र कतै केही पठाउँदैन। |
        Marigold Bay не прикупља ништа о вама и ништа никуда не шаље. |
        Marigold Bay sizinle ilgili hiçbir bilgi toplamaz ve hiçbir yere bir şey göndermez. |
        Marigold Bay не собирает сведений о вас и ничего никуда не отправляет. |
        Marigold Bay verzamelt niets over je en verstuurt niets. |
        Marigold Bay sammelt nichts über dich und versendet nichts.
        """);

    /// <summary>
    /// Names three kinds of data, settings, progress and age, and says they stay on the device,
    /// which is how it agrees with NothingIsCollected. If something else about the player comes to
    /// be stored, it belongs in this list.
    /// </summary>
    public static readonly Phrase KeptOnThisDevice = new("""
        Your settings, your progress and your age are kept in a file on this device. |
        Suas configurações, seu progresso e sua idade ficam em um arquivo neste aparelho. |
        Tus ajustes, tu progreso y tu edad se guardan en un archivo de este equipo. |
        Pengaturan, kemajuan, dan usiamu disimpan dalam berkas di perangkat ini. |
        Vos réglages, votre progression et votre âge restent dans un fichier sur cet appareil. |
        तपाईंका सेटिङ, प्रगति र उमेर यही उपकरणको एउटा फाइलमा राखिन्छन्। |
        Ваша подешавања, напредак и године чувају се у датотеци на овом уређају. |
        Ayarlarınız, ilerlemeniz ve yaşınız bu cihazdaki bir dosyada saklanır. |
        Ваши настройки, прогресс и возраст хранятся в файле на этом устройстве. |
        Je instellingen, voortgang en leeftijd staan in een bestand op dit apparaat. |
        Deine Einstellungen, dein Fortschritt und dein Alter bleiben in einer Datei auf diesem Gerät.
        """);

    /// <summary>
    /// Tells the player what the age is used for, the choice of posters. French folds the two
    /// sentences into one, which is fine: a text has to keep the meaning, not the number of
    /// sentences.
    /// </summary>
    public static readonly Phrase OnlyOwnAdverts = new("""
        The only adverts are posters for the city's own shops. Your age decides which of them you see. |
        Os únicos anúncios são cartazes das lojas da cidade. Sua idade define quais você vê. |
        Los únicos anuncios son carteles de las tiendas de la ciudad. Tu edad decide cuáles ves. |
        Iklannya hanya poster toko-toko di kota ini. Usiamu menentukan poster yang tampil. |
        Les seules publicités sont des affiches des boutiques de la ville, choisies selon votre âge. |
        विज्ञापनमा सहरकै पसलका पोस्टर मात्र छन्। कुन देखिन्छ भन्ने तपाईंको उमेरले तय गर्छ। |
        Једине рекламе су плакати градских радњи. Од ваших година зависи које ћете видети. |
        Reklamlar yalnızca şehirdeki dükkânların afişleridir. Hangilerini göreceğiniz yaşınıza bağlıdır. |
        Единственная реклама — плакаты городских заведений. Какие вы увидите, зависит от возраста. |
        De enige reclames zijn posters van winkels in de stad. Je leeftijd bepaalt welke je ziet. |
        Die einzige Werbung sind Plakate von Läden der Stadt. Dein Alter bestimmt, welche du siehst.
        """);

    /// <summary>
    /// The instruction holds only while the page lies in the same folder as the stored data. If
    /// either is moved, following these words would delete the wrong folder or leave data behind.
    /// </summary>
    public static readonly Phrase HowToErase = new("""
        To remove all that the game has stored, delete the folder that this page is in. |
        Para remover tudo o que o jogo guardou, apague a pasta onde está esta página. |
        Para borrar todo lo que ha guardado el juego, elimina la carpeta donde está esta página. |
        Untuk menghapus semua yang disimpan gim ini, hapus folder tempat halaman ini berada. |
        Pour effacer tout ce que le jeu a enregistré, supprimez le dossier qui contient cette page. |
        खेलले राखेका सबै कुरा हटाउन यो पृष्ठ भएको फोल्डर मेटाउनुहोस्। |
        Да уклоните све што је игра сачувала, обришите фасциклу у којој је ова страница. |
        Oyunun sakladığı her şeyi kaldırmak için bu sayfanın bulunduğu klasörü silin. |
        Чтобы стереть всё, что сохранила игра, удалите папку с этой страницей. |
        Verwijder de map waarin deze pagina staat om alles te wissen wat het spel heeft bewaard. |
        Um alles zu entfernen, was das Spiel gespeichert hat, lösche den Ordner mit dieser Seite.
        """);

    /// <summary>
    /// Spanish, Indonesian, Dutch and German address the player in the familiar form, while French,
    /// Serbian, Turkish and Russian use the polite one. The privacy sentences and the refusals make
    /// the same choice, so a reworded text should keep to its language's form.
    /// </summary>
    public static readonly Phrase HowOld = new("""
        How old are you? | Qual é a sua idade? | ¿Cuántos años tienes? | Berapa usiamu? | Quel âge avez-vous ? | तपाईंको उमेर कति हो? |
        Колико имате година? | Kaç yaşındasınız? | Сколько вам лет? | Hoe oud ben je? | Wie alt bist du?
        """);

    /// <summary>
    /// Nepali, Serbian and Russian give the bare word for age, without a word for "your".
    /// </summary>
    public static readonly Phrase YourAge = new("""
        Your age | Sua idade | Tu edad | Usiamu | Votre âge | उमेर | Године | Yaşınız | Возраст | Je leeftijd | Dein Alter
        """);

    /// <summary>
    /// The capitals are typed into the row, so this text looks the same whether or not it is
    /// converted on display. Eight texts stand on the first line and three on the second.
    /// </summary>
    public static readonly Phrase TryAgain = new("""
        TRY AGAIN | TENTAR DE NOVO | REINTENTAR | COBA LAGI | RÉESSAYER | फेरि प्रयास गर्नुहोस् | ПОКУШАЈ ПОНОВО | TEKRAR DENE |
        ЕЩЁ РАЗ | OPNIEUW | NOCH EINMAL
        """);

    // The refusals are shown in capitals. The Turkish ones are written so, since its dotted İ is not what other languages make of i.
    public static readonly Phrase AgeMissing = new("""
        Please enter your age | Informe sua idade | Introduce tu edad | Masukkan usiamu | Veuillez saisir votre âge |
        कृपया आफ्नो उमेर लेख्नुहोस् | Унесите своје године | LÜTFEN YAŞINIZI GİRİN | Укажите свой возраст | Vul je leeftijd in |
        Bitte gib dein Alter ein
        """);

    /// <summary>
    /// The Turkish text shows why it is typed in capitals: outside Turkish culture rules, geçersiz
    /// would become GEÇERSIZ, with a plain I, where the right form is GEÇERSİZ. Letters that are
    /// already capitals pass through such a conversion unchanged.
    /// </summary>
    public static readonly Phrase AgeUnreadable = new("""
        Unsupported character entered in age | A idade contém um caractere inválido | La edad contiene un carácter no válido |
        Usia berisi karakter yang tidak didukung | L'âge contient un caractère non valide | उमेरमा अमान्य अक्षर लेखियो |
        Унет је недозвољен знак | YAŞ ALANINDA GEÇERSİZ KARAKTER VAR | В возрасте указан недопустимый символ |
        De leeftijd bevat een ongeldig teken | Das Alter enthält ein ungültiges Zeichen
        """);

    /// <summary>
    /// Says that the limit depends on the country but gives no number, so a change of the limit
    /// needs no new translation. Like the other refusals, its Turkish text has to stay in capitals.
    /// </summary>
    public static readonly Phrase AgeTooLow = new("""
        You do not meet the age requirement to access the game in your country |
        Você não tem a idade mínima para acessar o jogo no seu país |
        No tienes la edad mínima para acceder al juego en tu país |
        Usiamu belum memenuhi syarat untuk mengakses gim ini di negaramu |
        Vous n'avez pas l'âge requis pour accéder au jeu dans votre pays |
        तपाईंको देशमा यो खेल खेल्न चाहिने उमेर पुगेको छैन |
        Немате довољно година за приступ игри у својој земљи |
        ÜLKENİZDE OYUNA ERİŞMEK İÇİN GEREKEN YAŞ SINIRINI KARŞILAMIYORSUNUZ |
        Вы не достигли возраста, с которого игра доступна в вашей стране |
        Je bent niet oud genoeg om dit spel in jouw land te spelen |
        Du hast das Mindestalter für dieses Spiel in deinem Land nicht erreicht
        """);
}
