/*
 * Holds the wording of the pause menu as constant phrases, from the capitalised actions to the
 * options for picture, sky, performance, screen, textures and vehicles. The eleven wordings keep
 * one language order throughout, and a word shared by two languages is written out twice so that
 * the later ones keep their places. The fields are set once, when the class is initialised, and
 * none reads another, so they can be reordered freely. Their names must be unique across the whole
 * partial class, which also holds the phrases of other pages.
 */
namespace Marigold.Game.Frontend;

// The pause menu and the offer of a job.
public static partial class Phrases
{
    /// <summary>
    /// Capitals are part of the text. Turkish shows why that matters: "harita" becomes HARİTA with
    /// a dotted İ, while upper-casing by another culture's rules would give HARITA.
    /// </summary>
    public static readonly Phrase Map = new("MAP | MAPA | MAPA | PETA | CARTE | नक्सा | МАПА | HARİTA | КАРТА | KAART | KARTE");

    /// <summary>
    /// Serbian and Russian both read ИГРА. Both are needed, since merging them would leave ten
    /// wordings and move Russian, Dutch and German out of place.
    /// </summary>
    public static readonly Phrase Game = new("GAME | JOGO | JUEGO | PERMAINAN | JEU | खेल | ИГРА | OYUN | ИГРА | SPEL | SPIEL");

    public static readonly Phrase Resume = new("""
        RESUME | CONTINUAR | CONTINUAR | LANJUTKAN | REPRENDRE | जारी राख्नुहोस् | НАСТАВИ | DEVAM ET | ПРОДОЛЖИТЬ | HERVATTEN | FORTSETZEN
        """);

    public static readonly Phrase Accept = new("""
        ACCEPT | ACEITAR | ACEPTAR | TERIMA | ACCEPTER | स्वीकार्नुहोस् | ПРИХВАТИ | KABUL ET | ПРИНЯТЬ | ACCEPTEREN | ANNEHMEN
        """);

    /// <summary>
    /// The Russian wording says "main menu" outright and the French one speaks of going back, so
    /// the phrase suits leaving for the main menu and not opening a submenu.
    /// </summary>
    public static readonly Phrase GoToMenu = new("""
        GO TO MENU | IR PARA O MENU | IR AL MENÚ | KE MENU | RETOUR AU MENU | मेनुमा जानुहोस् |
        ИДИ У МЕНИ | MENÜYE DÖN | В ГЛАВНОЕ МЕНЮ | NAAR HET MENU | ZUM MENÜ
        """);

    /// <summary>
    /// Indonesian says only "leave", without a word for the game, so there it is the wording of
    /// GoToMenu that tells the two exits apart.
    /// </summary>
    public static readonly Phrase ExitGame = new("""
        EXIT GAME | SAIR DO JOGO | SALIR DEL JUEGO | KELUAR | QUITTER LE JEU | खेल बन्द गर्नुहोस् |
        ИЗАЂИ ИЗ ИГРЕ | OYUNDAN ÇIK | ВЫЙТИ ИЗ ИГРЫ | SPEL AFSLUITEN | SPIEL BEENDEN
        """);

    /// <summary>
    /// Names what pressing will do and not the present state, so it belongs on show while the
    /// minimap is visible; EnableMinimap is its counterpart for when it is hidden.
    /// </summary>
    public static readonly Phrase DisableMinimap = new("""
        DISABLE MINIMAP | DESATIVAR MINIMAPA | DESACTIVAR MINIMAPA | MATIKAN PETA MINI | MASQUER LA MINI-CARTE | सानो नक्सा लुकाउनुहोस् |
        ИСКЉУЧИ МИНИ-МАПУ | MİNİ HARİTAYI KAPAT | СКРЫТЬ МИНИ-КАРТУ | MINIKAART UITZETTEN | MINIKARTE AUSBLENDEN
        """);

    public static readonly Phrase EnableMinimap = new("""
        ENABLE MINIMAP | ATIVAR MINIMAPA | ACTIVAR MINIMAPA | AKTIFKAN PETA MINI | AFFICHER LA MINI-CARTE | सानो नक्सा देखाउनुहोस् |
        УКЉУЧИ МИНИ-МАПУ | MİNİ HARİTAYI AÇ | ПОКАЗАТЬ МИНИ-КАРТУ | MINIKAART AANZETTEN | MINIKARTE EINBLENDEN
        """);

    public static readonly Phrase Brightness = new("""
        Brightness | Brilho | Brillo | Kecerahan | Luminosité | उज्यालोपन | Осветљеност | Parlaklık | Яркость | Helderheid | Helligkeit
        """);

    public static readonly Phrase Saturation = new("""
        Saturation | Saturação | Saturación | Saturasi | Saturation | रङको गाढापन | Засићеност | Doygunluk | Насыщенность |
        Verzadiging | Sättigung
        """);

    public static readonly Phrase RenderingMode = new("""
        Rendering Mode | Modo de renderização | Modo de renderizado | Mode Render | Mode de rendu | रेन्डरिङ मोड |
        Режим приказа | Görüntü Modu | Режим изображения | Weergavemodus | Darstellungsmodus
        """);

    /// <summary>
    /// The four looks are whole phrases because they cannot be joined from parts. Russian "cool" is
    /// Холодное before кино but Холодный before HDR, and Portuguese puts the adjective last, as in
    /// "HDR frio".
    /// </summary>
    public static readonly Phrase CoolCinematic = new("""
        Cool Cinematic | Cinema frio | Cine frío | Sinematik Sejuk | Cinéma froid | चिसो सिनेमाटिक |
        Хладни филмски | Soğuk Sinematik | Холодное кино | Koel filmisch | Kino kühl
        """);

    public static readonly Phrase CoolHdr = new("""
        Cool HDR | HDR frio | HDR frío | HDR Sejuk | HDR froid | चिसो HDR | Хладни HDR | Soğuk HDR | Холодный HDR | Koel HDR | HDR kühl
        """);

    public static readonly Phrase WarmCinematic = new("""
        Warm Cinematic | Cinema quente | Cine cálido | Sinematik Hangat | Cinéma chaud | न्यानो सिनेमाटिक |
        Топли филмски | Sıcak Sinematik | Тёплое кино | Warm filmisch | Kino warm
        """);

    public static readonly Phrase WarmHdr = new("""
        Warm HDR | HDR quente | HDR cálido | HDR Hangat | HDR chaud | न्यानो HDR | Топли HDR | Sıcak HDR | Тёплый HDR | Warm HDR | HDR warm
        """);

    public static readonly Phrase Sky = new("Sky | Céu | Cielo | Langit | Ciel | आकाश | Небо | Gökyüzü | Небо | Lucht | Himmel");

    /// <summary>
    /// Means daylight as opposed to night: Indonesian Siang and Turkish Gündüz do not mean a
    /// calendar day, so the phrase would be wrong in a count of days.
    /// </summary>
    public static readonly Phrase Day = new("Day | Dia | Día | Siang | Jour | दिन | Дан | Gündüz | День | Dag | Tag");

    public static readonly Phrase Night = new("Night | Noite | Noche | Malam | Nuit | रात | Ноћ | Gece | Ночь | Nacht | Nacht");

    /// <summary>
    /// Indonesian Senja and French Crépuscule mean dusk, so the phrase covers the evening light and
    /// not just the moment the sun goes down.
    /// </summary>
    public static readonly Phrase Sunset = new("""
        Sunset | Pôr do sol | Atardecer | Senja | Crépuscule | सूर्यास्त |
        Залазак | Gün batımı | Закат | Avondrood | Abendrot
        """);

    /// <summary>
    /// Russian spells out the change between day and night, whereas the others say only "changing",
    /// so this fits the sky choice and not other settings that vary.
    /// </summary>
    public static readonly Phrase Changing = new("""
        Changing | Variável | Cambiante | Berubah | Changeant | बदलिँदो | Променљиво | Değişken | Смена суток | Wisselend | Wechselnd
        """);

    public static readonly Phrase Performance = new("""
        PERFORMANCE | DESEMPENHO | RENDIMIENTO | PERFORMA | PERFORMANCES | कार्यक्षमता |
        ПЕРФОРМАНСЕ | PERFORMANS | ПРОИЗВОДИТЕЛЬНОСТЬ | PRESTATIES | LEISTUNG
        """);

    /// <summary>The slider under the resolution line, which scales the 3D view below that resolution for as long as the scene lasts.</summary>
    public static readonly Phrase ViewScale = new("""
        3D view scale | Escala da vista 3D | Escala de la vista 3D | Skala tampilan 3D | Échelle de la vue 3D | 3D दृश्यको स्केल |
        Размера 3D приказа | 3B görünüm ölçeği | Масштаб 3D-вида | Schaal 3D-beeld | Skalierung der 3D-Ansicht
        """);

    public static readonly Phrase Screen =
        new("SCREEN | TELA | PANTALLA | LAYAR | ÉCRAN | स्क्रिन | ЕКРАН | EKRAN | ЭКРАН | SCHERM | BILDSCHIRM");

    public static readonly Phrase Contrast = new("""
        Contrast | Contraste | Contraste | Kontras | Contraste | कन्ट्रास्ट | Контраст | Kontrast | Контраст | Contrast | Kontrast
        """);

    public static readonly Phrase WhiteLevel = new("""
        White level | Nível de branco | Nivel de blanco | Tingkat putih | Niveau de blanc | सेतो स्तर |
        Ниво беле | Beyaz düzeyi | Уровень белого | Witniveau | Weißpegel
        """);

    /// <summary>
    /// French says only "save the gradient", leaving out colour, so it leans on the colour controls
    /// around it for its meaning.
    /// </summary>
    public static readonly Phrase SaveRamp = new("""
        Save colour ramp | Salvar rampa de cores | Guardar rampa de color | Simpan gradasi warna | Enregistrer le dégradé |
        रङ ढाल सेभ गर्नुहोस् | Сачувај прелив боја | Renk geçişini kaydet | Сохранить градиент | Kleurverloop opslaan | Farbverlauf speichern
        """);

    public static readonly Phrase FarDetail = new("""
        Far detail | Detalhes distantes | Detalle lejano | Detail jauh | Détails lointains | टाढाको विवरण |
        Детаљи у даљини | Uzak ayrıntılar | Детали вдали | Detail in de verte | Details in der Ferne
        """);

    public static readonly Phrase Textures = new("""
        Textures | Texturas | Texturas | Tekstur | Textures | टेक्स्चर |
        Текстуре | Dokular | Текстуры | Texturen | Texturen
        """);

    /// <summary>
    /// The ratios 1/1, 1/2 and 1/4 stand in for the English "Full Res", "Half Res" and "Quarter
    /// Res", which keeps the other ten wordings short. A change to one of these steps has to be
    /// made in both forms.
    /// </summary>
    public static readonly Phrase FullTextures = new("""
        High (Full Res) | Alta (1/1) | Alta (1/1) | Tinggi (1/1) | Élevée (1/1) | उच्च (1/1) | Високо (1/1) | Yüksek (1/1) |
        Высокое (1/1) | Hoog (1/1) | Hoch (1/1)
        """);

    /// <summary>
    /// Portuguese Média and Spanish Media are feminine here, while the Medium phrase has MÉDIO and
    /// MEDIO, so the two are not interchangeable even apart from their capitals.
    /// </summary>
    public static readonly Phrase HalfTextures = new("""
        Medium (Half Res) | Média (1/2) | Media (1/2) | Sedang (1/2) | Moyenne (1/2) | मध्यम (1/2) | Средње (1/2) | Orta (1/2) |
        Среднее (1/2) | Gemiddeld (1/2) | Mittel (1/2)
        """);

    public static readonly Phrase QuarterTextures = new("""
        Low (Quarter Res) | Baixa (1/4) | Baja (1/4) | Rendah (1/4) | Faible (1/4) | न्यून (1/4) | Ниско (1/4) | Düşük (1/4) |
        Низкое (1/4) | Laag (1/4) | Niedrig (1/4)
        """);

    /// <summary>
    /// Portuguese, Spanish and French use the feminine, which agrees with their words for
    /// resolution; beside a masculine noun those three would need other endings.
    /// </summary>
    public static readonly Phrase Unknown = new("""
        Unknown | Desconhecida | Desconocida | Tidak diketahui | Inconnue | अज्ञात | Непознато | Bilinmiyor | Неизвестно | Onbekend |
        Unbekannt
        """);

    /// <summary>
    /// The colon is part of each wording, because French sets a space before it. Code that shows a
    /// value after this phrase must not add a colon of its own.
    /// </summary>
    public static readonly Phrase Resolution = new("""
        Resolution: | Resolução: | Resolución: | Resolusi: | Résolution : | रिजोलुसन: | Резолуција: | Çözünürlük: | Разрешение: |
        Resolutie: | Auflösung:
        """);

    public static readonly Phrase HomeVehicles = new("""
        Vehicles at home | Veículos em casa | Vehículos en casa | Kendaraan di rumah | Véhicules à la maison | घरका सवारी साधन |
        Возила код куће | Evdeki araçlar | Транспорт у дома | Voertuigen thuis | Fahrzeuge zu Hause
        """);

    /// <summary>
    /// Keeps the same polite or familiar address per language as FreeRoamLine, for example "votre"
    /// in French and "deines" in German.
    /// </summary>
    public static readonly Phrase CarPaint = new("""
        Paint of your car | Pintura do seu carro | Pintura de tu coche | Cat mobilmu | Peinture de votre voiture | तपाईंको कारको रङ |
        Боја вашег аута | Arabanızın boyası | Цвет вашей машины | Lak van je auto | Lack deines Autos
        """);

    /// <summary>
    /// Nepali uses the plain word for colour, which CarPaint uses for paint as well, so the two
    /// read alike in that language.
    /// </summary>
    public static readonly Phrase Hue = new("Hue | Matiz | Tono | Rona | Teinte | रङ | Нијанса | Renk tonu | Оттенок | Tint | Farbton");
}
