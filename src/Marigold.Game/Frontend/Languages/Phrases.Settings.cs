/*
 * Holds the wording of the settings page: its headings, the names of the graphics and world
 * options, a note on costly settings, and the values an option can show. Headings and values are
 * separate phrases, so one scale from VeryLow to Ultra can serve several quality options. The
 * wordings are capitalised in the text itself, except in Nepali, whose script has no capitals, and
 * in the note, which is written as sentences.
 */
namespace Marigold.Game.Frontend;

// The settings page.
public static partial class Phrases
{
    public static readonly Phrase Graphics = new("""
        GRAPHICS | GRÁFICOS | GRÁFICOS | GRAFIS | GRAPHISMES | ग्राफिक्स |
        ГРАФИКА | GRAFİK | ГРАФИКА | BEELD | GRAFIK
        """);

    public static readonly Phrase Effects = new("""
        EFFECTS | EFEITOS | EFECTOS | EFEK | EFFETS | प्रभावहरू |
        ЕФЕКТИ | EFEKTLER | ЭФФЕКТЫ | EFFECTEN | EFFEKTE
        """);

    /// <summary>
    /// Concerns how good shadows look; DynamicShadows is a separate option with its own phrase, and
    /// the two should stay distinct in translation too.
    /// </summary>
    public static readonly Phrase ShadowQuality = new("""
        SHADOWS QUALITY | QUALIDADE DAS SOMBRAS | CALIDAD DE SOMBRAS | KUALITAS BAYANGAN | QUALITÉ DES OMBRES | छायाको गुणस्तर |
        КВАЛИТЕТ СЕНКИ | GÖLGE KALİTESİ | КАЧЕСТВО ТЕНЕЙ | SCHADUWKWALITEIT | SCHATTENQUALITÄT
        """);

    /// <summary>
    /// Portuguese, Indonesian and German keep the English word "bloom", while the others describe a
    /// glow, so a text search for "bloom" finds only some of the wordings.
    /// </summary>
    public static readonly Phrase Bloom = new("""
        BLOOM EFFECT | EFEITO BLOOM | EFECTO DE RESPLANDOR | EFEK BLOOM | FLOU LUMINEUX | चमक प्रभाव |
        ЕФЕКАТ СЈАЈА | PARLAMA EFEKTİ | ЭФФЕКТ СВЕЧЕНИЯ | GLOEDEFFECT | BLOOM-EFFEKT
        """);

    public static readonly Phrase AmbientOcclusion = new("""
        AMBIENT OCCLUSION | OCLUSÃO DE AMBIENTE | OCLUSIÓN AMBIENTAL | OKLUSI AMBIEN | OCCLUSION AMBIANTE | परिवेश छाया |
        АМБИЈЕНТАЛНО СЕНЧЕЊЕ | ORTAM GÖLGELEMESİ | ФОНОВОЕ ЗАТЕНЕНИЕ | OMGEVINGSOCCLUSIE | UMGEBUNGSVERDECKUNG
        """);

    /// <summary>
    /// French and Russian name only the frame rate and drop the idea of a target, so the value
    /// beside the heading has to make clear that it is a choice and not a measurement.
    /// </summary>
    public static readonly Phrase FpsTarget = new("""
        FPS TARGET | META DE FPS | OBJETIVO DE FPS | TARGET FPS | IMAGES PAR SECONDE | FPS लक्ष्य |
        ЦИЉАНИ FPS | HEDEF FPS | ЧАСТОТА КАДРОВ | FPS-DOEL | ZIEL-BILDRATE
        """);

    public static readonly Phrase ShaderQuality = new("""
        SHADER QUALITY | QUALIDADE DOS SHADERS | CALIDAD DE SOMBREADO | KUALITAS SHADER | QUALITÉ DES SHADERS | शेडरको गुणस्तर |
        КВАЛИТЕТ ШЕЈДЕРА | GÖLGELENDİRİCİ KALİTESİ | КАЧЕСТВО ШЕЙДЕРОВ | SHADERKWALITEIT | SHADER-QUALITÄT
        """);

    public static readonly Phrase TextureQuality = new("""
        TEXTURE QUALITY | QUALIDADE DAS TEXTURAS | CALIDAD DE TEXTURAS | KUALITAS TEKSTUR | QUALITÉ DES TEXTURES | टेक्स्चरको गुणस्तर |
        КВАЛИТЕТ ТЕКСТУРА | DOKU KALİTESİ | КАЧЕСТВО ТЕКСТУР | TEXTUURKWALITEIT | TEXTURQUALITÄT
        """);

    /// <summary>
    /// Close in meaning to ViewScale of the pause menu but worded differently in every language, so
    /// a change to one does not carry over to the other.
    /// </summary>
    public static readonly Phrase ResolutionScale = new("""
        RESOLUTION SCALE | ESCALA DE RESOLUÇÃO | ESCALA DE RESOLUCIÓN | SKALA RESOLUSI | ÉCHELLE DE RÉSOLUTION | रिजोलुसन स्केल |
        РАЗМЕРА РЕЗОЛУЦИЈЕ | ÇÖZÜNÜRLÜK ÖLÇEĞİ | МАСШТАБ РАЗРЕШЕНИЯ | RESOLUTIESCHAAL | AUFLÖSUNGSSKALIERUNG
        """);

    public static readonly Phrase PostEffects = new("""
        POST EFFECTS | PÓS-PROCESSAMENTO | POSPROCESADO | PASCAPROSES | POST-TRAITEMENT | पोस्ट प्रभावहरू |
        НАКНАДНА ОБРАДА | SON İŞLEME | ПОСТОБРАБОТКА | NABEWERKING | NACHBEARBEITUNG
        """);

    public static readonly Phrase DynamicShadows = new("""
        DYNAMIC SHADOWS | SOMBRAS DINÂMICAS | SOMBRAS DINÁMICAS | BAYANGAN DINAMIS | OMBRES DYNAMIQUES | गतिशील छाया |
        ДИНАМИЧКЕ СЕНКЕ | DİNAMİK GÖLGELER | ДИНАМИЧЕСКИЕ ТЕНИ | DYNAMISCHE SCHADUWEN | DYNAMISCHE SCHATTEN
        """);

    /// <summary>
    /// Russian uses the word for vehicles in general, the same one that HomeVehicles begins with,
    /// so the two phrases overlap there.
    /// </summary>
    public static readonly Phrase Traffic = new("""
        TRAFFIC | TRÂNSITO | TRÁFICO | LALU LINTAS | CIRCULATION | ट्राफिक |
        САОБРАЋАЈ | TRAFİK | ТРАНСПОРТ | VERKEER | VERKEHR
        """);

    public static readonly Phrase Pedestrians = new("""
        PEDESTRIANS | PEDESTRES | PEATONES | PEJALAN KAKI | PIÉTONS | पैदलयात्री | ПЕШАЦИ | YAYALAR | ПЕШЕХОДЫ | VOETGANGERS | PASSANTEN
        """);

    /// <summary>
    /// Languages differ on whether the arrows or the steering come first, so the phrase is
    /// translated whole and cannot be put together from single words.
    /// </summary>
    public static readonly Phrase ArrowsForSteering = new("""
        ARROWS FOR STEERING | SETAS PARA DIRIGIR | FLECHAS PARA GIRAR | PANAH UNTUK KEMUDI | FLÈCHES DE DIRECTION | मोड्नका लागि तीर |
        СТРЕЛИЦЕ ЗА СКРЕТАЊЕ | OKLARLA YÖNLENDİRME | УПРАВЛЕНИЕ СТРЕЛКАМИ | STUREN MET PIJLEN | LENKEN MIT PFEILEN
        """);

    /// <summary>
    /// The colour is named in the text of all eleven wordings, so it must match the colour in which
    /// the page draws the costly settings: a new colour there means editing RED, VERMELHO, ROJO and
    /// the rest here. The sentences hold commas and an apostrophe, which do no harm, but a bar
    /// inside one would read as the start of another wording.
    /// </summary>
    public static readonly Phrase GraphicsNote = new("""
        Settings marked in RED require a high-end device with a powerful CPU and GPU. |
        As opções marcadas em VERMELHO exigem um aparelho de ponta, com CPU e GPU potentes. |
        Los ajustes marcados en ROJO requieren un equipo de gama alta con CPU y GPU potentes. |
        Pengaturan bertanda MERAH memerlukan perangkat kelas atas dengan CPU dan GPU yang kuat. |
        Les réglages marqués en ROUGE exigent un appareil haut de gamme, au CPU et au GPU puissants. |
        रातो रङका सेटिङहरूका लागि शक्तिशाली CPU र GPU भएको उच्च स्तरको उपकरण चाहिन्छ। |
        Подешавања означена ЦРВЕНОМ бојом захтевају уређај са јаким процесором и графиком. |
        KIRMIZI işaretli ayarlar, güçlü CPU ve GPU'ya sahip üst düzey bir cihaz gerektirir. |
        Настройки, отмеченные КРАСНЫМ, требуют устройства с мощным процессором и видеокартой. |
        ROOD gemarkeerde instellingen vereisen een apparaat met een krachtige CPU en GPU. |
        ROT markierte Einstellungen erfordern ein High-End-Gerät mit starker CPU und GPU.
        """);

    /// <summary>
    /// Describes the present state, unlike EnableMinimap, which names an action. Using one for the
    /// other would turn the meaning round.
    /// </summary>
    public static readonly Phrase Enabled = new("""
        ENABLED | ATIVADO | ACTIVADO | AKTIF | ACTIVÉ | सक्रिय |
        УКЉУЧЕНО | AÇIK | ВКЛЮЧЕНО | AAN | AN
        """);

    public static readonly Phrase Disabled = new("""
        DISABLED | DESATIVADO | DESACTIVADO | NONAKTIF | DÉSACTIVÉ | निष्क्रिय | ИСКЉУЧЕНО | KAPALI | ВЫКЛЮЧЕНО | UIT | AUS
        """);

    public static readonly Phrase VeryLow = new("""
        VERY LOW | MUITO BAIXO | MUY BAJO | SANGAT RENDAH | TRÈS FAIBLE | धेरै न्यून |
        ВЕОМА НИСКО | ÇOK DÜŞÜK | ОЧЕНЬ НИЗКО | ZEER LAAG | SEHR NIEDRIG
        """);

    /// <summary>
    /// Serbian and Russian use neuter forms, which do not lean on the gender of a heading, so the
    /// same word can stand beside shadows, shaders or textures.
    /// </summary>
    public static readonly Phrase Low = new("LOW | BAIXO | BAJO | RENDAH | FAIBLE | न्यून | НИСКО | DÜŞÜK | НИЗКО | LAAG | NIEDRIG");

    public static readonly Phrase Medium = new("""
        MEDIUM | MÉDIO | MEDIO | SEDANG | MOYEN | मध्यम |
        СРЕДЊЕ | ORTA | СРЕДНЕ | GEMIDDELD | MITTEL
        """);

    public static readonly Phrase High = new("HIGH | ALTO | ALTO | TINGGI | ÉLEVÉ | उच्च | ВИСОКО | YÜKSEK | ВЫСОКО | HOOG | HOCH");

    /// <summary>
    /// Built as "very" plus the word in High, yet Indonesian, Turkish and the others each have
    /// their own "very", so a new wording for High must be repeated here by hand.
    /// </summary>
    public static readonly Phrase VeryHigh = new("""
        VERY HIGH | MUITO ALTO | MUY ALTO | SANGAT TINGGI | TRÈS ÉLEVÉ | धेरै उच्च |
        ВЕОМА ВИСОКО | ÇOK YÜKSEK | ОЧЕНЬ ВЫСОКО | ZEER HOOG | SEHR HOCH
        """);

    /// <summary>
    /// A loan word throughout: only Nepali, Serbian and Russian differ, and only because of their
    /// scripts. The equal entries still hold the places of their languages.
    /// </summary>
    public static readonly Phrase Ultra = new("ULTRA | ULTRA | ULTRA | ULTRA | ULTRA | अल्ट्रा | УЛТРА | ULTRA | УЛЬТРА | ULTRA | ULTRA");
}
