/*
 * Names the weapons, from bare fists to thrown and planted explosives, as constant phrases in the
 * same eleven-language order as the rest of the class. The fields do not refer to one another and
 * carry no index or weapon type, so the link between a weapon and its name is made by whoever
 * reads the field. Several weapons have near-identical names within one language, so a new wording
 * should be checked against its neighbours as well as against the English.
 */
namespace Marigold.Game.Frontend;

// The weapons on the wheel.
public static partial class Phrases
{
    public static readonly Phrase Fists = new("""
        Fists | Punhos | Puños | Tinju | Poings | मुक्का | Песнице | Yumruk | Кулаки | Vuisten | Fäuste
        """);

    public static readonly Phrase Club = new("""
        Club | Taco | Garrote | Pentungan | Gourdin | लाठी | Палица | Sopa | Дубинка | Knuppel | Knüppel
        """);

    public static readonly Phrase Pistol = new("""
        Pistol | Pistola | Pistola | Pistol | Pistolet | पेस्तोल | Пиштољ | Tabanca | Пистолет | Pistool | Pistole
        """);

    /// <summary>
    /// Serbian Аутомат belongs here, while the look-alike Russian Автомат stands under Rifle. They
    /// name different weapons and are not a mix-up of the two languages.
    /// </summary>
    public static readonly Phrase SubmachineGun = new("""
        Submachine gun | Submetralhadora | Subfusil | Pistol mitraliur | Mitraillette | सबमेसिन गन |
        Аутомат | Hafif makineli | Пистолет-пулемёт | Machinepistool | Maschinenpistole
        """);

    /// <summary>
    /// Serbian Пушка means a rifle, but the same letters in Russian mean a cannon, as in the
    /// Russian wording of FireworkLauncher.
    /// </summary>
    public static readonly Phrase Rifle = new("""
        Rifle | Fuzil | Fusil | Senapan | Fusil | राइफल | Пушка | Tüfek | Автомат | Geweer | Gewehr
        """);

    /// <summary>
    /// French and Indonesian add a word to their name for Rifle, so a label cut off after "Fusil"
    /// or "Senapan" would no longer tell the two apart.
    /// </summary>
    public static readonly Phrase Shotgun = new("""
        Shotgun | Espingarda | Escopeta | Senapan gentel | Fusil à pompe | सटगन |
        Сачмара | Pompalı tüfek | Дробовик | Hagelgeweer | Schrotflinte
        """);

    /// <summary>
    /// Russian has just the general word for a rifle, with no mention of a scope; it stays distinct
    /// because Rifle uses another word.
    /// </summary>
    public static readonly Phrase ScopedRifle = new("""
        Scoped rifle | Fuzil de precisão | Fusil con mira | Senapan runduk | Fusil à lunette | स्नाइपर राइफल |
        Снајпер | Dürbünlü tüfek | Винтовка | Precisiegeweer | Präzisionsgewehr
        """);

    public static readonly Phrase Crossbow = new("""
        Crossbow | Besta | Ballesta | Busur silang | Arbalète | क्रसबो | Самострел | Arbalet | Арбалет | Kruisboog | Armbrust
        """);

    /// <summary>
    /// Eight wordings are the same and three differ only in script, but all eleven must be present
    /// to keep the order.
    /// </summary>
    public static readonly Phrase Minigun = new("""
        Minigun | Minigun | Minigun | Minigun | Minigun | मिनिगन | Миниган | Minigun | Миниган | Minigun | Minigun
        """);

    public static readonly Phrase FlameThrower = new("""
        Flame thrower | Lança-chamas | Lanzallamas | Penyembur api | Lance-flammes | फ्लेमथ्रोअर |
        Бацач пламена | Alev makinesi | Огнемёт | Vlammenwerper | Flammenwerfer
        """);

    public static readonly Phrase GrowthBeam = new("""
        Growth beam | Raio ampliador | Rayo agrandador | Sinar pembesar | Rayon grossissant | बढाउने किरण |
        Зрак раста | Büyütme ışını | Луч роста | Groeistraal | Wachstumsstrahl
        """);

    /// <summary>
    /// Names the launcher, whereas most wordings of HomingLauncher name the missile, which helps to
    /// keep the two rocket weapons apart.
    /// </summary>
    public static readonly Phrase RocketLauncher = new("""
        Rocket launcher | Lança-foguetes | Lanzacohetes | Peluncur roket | Lance-roquettes | रकेट लन्चर |
        Ракетни бацач | Roketatar | Ракетница | Raketwerper | Raketenwerfer
        """);

    public static readonly Phrase FireworkLauncher = new("""
        Firework launcher | Lança-fogos | Cañón pirotécnico | Meriam kembang api | Lance-fusées | आतिसबाजी लन्चर |
        Бацач ватромета | Havai fişek topu | Салютная пушка | Vuurwerkkanon | Feuerwerkskanone
        """);

    /// <summary>
    /// Only the English speaks of a launcher; the other ten name the guided missile itself.
    /// </summary>
    public static readonly Phrase HomingLauncher = new("""
        Homing launcher | Míssil teleguiado | Misil teledirigido | Rudal kendali | Missile guidé | गाइडेड मिसाइल |
        Вођена ракета | Güdümlü füze | Ракета с наведением | Geleide raket | Lenkrakete
        """);

    public static readonly Phrase GrenadeLauncher = new("""
        Grenade launcher | Lança-granadas | Lanzagranadas | Pelontar granat | Lance-grenades | ग्रिनेड लन्चर |
        Бацач граната | Bombaatar | Гранатомёт | Granaatwerper | Granatwerfer
        """);

    /// <summary>
    /// Portuguese, Serbian and Dutch use a diminutive for the small bombs. In Serbian it alone
    /// separates this from the grenade launcher, since both names begin with Бацач.
    /// </summary>
    public static readonly Phrase BombletSprayer = new("""
        Bomblet sprayer | Lança-bombinhas | Lanzabombetas | Penabur bom | Lance-bombettes | साना बम छर्ने |
        Бацач бомбица | Bomba saçar | Бомбомёт | Bommetjeswerper | Bombenstreuer
        """);

    public static readonly Phrase Grenade = new("""
        Grenade | Granada | Granada | Granat | Grenade | ग्रिनेड | Граната | El bombası | Граната | Granaat | Granate
        """);

    /// <summary>
    /// Nepali says "petrol bomb" and Russian "burning mixture", so these are names by sense and not
    /// word for word.
    /// </summary>
    public static readonly Phrase FireBottle = new("""
        Fire bottle | Garrafa de fogo | Botella incendiaria | Botol api | Bouteille incendiaire | पेट्रोल बम |
        Запаљива флаша | Ateş şişesi | Горючая смесь | Brandfles | Brandflasche
        """);

    public static readonly Phrase Mine = new("Mine | Mina | Mina | Ranjau | Mine | माइन | Мина | Mayın | Мина | Mijn | Mine");

    public static readonly Phrase StickyBomb = new("""
        Sticky bomb | Bomba adesiva | Bomba lapa | Bom tempel | Bombe collante | टाँसिने बम |
        Лепљива бомба | Yapışkan bomba | Бомба-липучка | Kleefbom | Haftbombe
        """);

    public static readonly Phrase Detonator = new("""
        Detonator | Detonador | Detonador | Detonator | Détonateur | डेटोनेटर | Детонатор | Ateşleyici | Детонатор | Ontsteker | Zünder
        """);

    /// <summary>
    /// Indonesian and Serbian name the shock and the others the flash, so the wordings agree on the
    /// weapon but not on the effect they stress.
    /// </summary>
    public static readonly Phrase FlashGrenade = new("""
        Flash grenade | Granada de luz | Granada cegadora | Granat kejut | Grenade flash | फ्ल्यास ग्रिनेड |
        Шок-бомба | Flaş bombası | Световая граната | Flitsgranaat | Blendgranate
        """);
}
