/*
 * Builds the shop's canvas and hands its parts to a ShopManager, which is returned for the caller
 * to connect to a shop. The list, the notice and the editors share one area below the header and
 * the count line, so they lie over each other and are told apart by which is active. The canvas,
 * the notice and the editors start inactive.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Screens;

/// <summary>The shop panel: a column at the left of the screen, which leaves the rest to what is being sold.</summary>
public static class ShopScreen
{
    public const float Width = 400f;

    const float HeaderHeight = 60f;
    const float CountHeight = 34f;
    const float RowHeight = 42f;
    const float Padding = 14f;

    /// <summary>Where the list and the editors lie within the panel.</summary>
    static readonly Place Body = Place.Fill(Padding, HeaderHeight + CountHeight + 8f, Padding, Padding);

    /// <summary>
    /// The hud is not changed here, only handed to the manager as its main canvas. The close button
    /// is made last because it calls a method of the manager, which in turn needs the header.
    /// </summary>
    public static ShopManager Add(Entity parent, Entity hud)
    {
        Entity canvas = parent.AddChild(Canvases.Create("Shop", Canvases.Panels));
        canvas.Active = false;
        canvas.AsModal().HidesLowerCanvases = true;
        Entity panel = canvas.Panel("Shop panel", Place.Column(Width, Theme.Margin, Theme.Margin));
        Image header = panel.Box("Header", Place.Row(HeaderHeight - 6f, 6f, 6f), Theme.Accent, Theme.PanelRadius - 5f);
        header.Entity.Picture(Icons.Wrench, Place.Left(16f, 0f, 26f, 26f), Theme.Ink);
        ScrollView list = panel.ScrollList("Items", Body);
        Entity notice = panel.Element("Notice", Body).AsPanel();

        // The manager gets the row as a method, so each call can make a fresh entity. The scroll
        // list is given twice, as the view itself and as the transform of its content.
        ShopManager shop = canvas.Add(new ShopManager
        {
            headerImg = header,
            headerText = header.Entity.Text("", Place.Fill(54f, 0f, 60f, 0f), Theme.Heading, color: Theme.Ink),
            itemDescText = panel.Text(
                "", Place.Row(CountHeight, HeaderHeight + 4f, Padding + 6f), Theme.Caption, Elements.RightAligned, Theme.Muted),
            itemScroll = list,
            contentRoot = list.Content.Transform,
            itemPrefab = Row,
            mainCanvas = hud,
            noticeGo = notice,
            noticeText = notice.Text("", Place.Fill(), Theme.Strong, Elements.Centred, Theme.Muted),
            colorPanelGo = Editor(panel, "Colour editor"),
            textInputPanelGo = Editor(panel, "Text editor"),
            sliderGo = Editor(panel, "Slider editor"),
        });
        notice.Active = false;

        // The button reaches 48 in from the right edge, within the 60 that the header text leaves
        // free.
        Button close = header.Entity.IconButton("Close shop", Icons.Close, Place.Right(8f, 0f, 40f, 40f), shop.OnCloseClick);
        close.Shortcuts = [Key.Escape, Key.PadEast];
        return shop;
    }

    /// <summary>A label at the left of the line that holds the count.</summary>
    public static Label AddSubtitle(ShopManager shop) =>
        shop.itemDescText.Entity.Parent!.Text("", Place.Row(CountHeight, HeaderHeight + 4f, Padding + 6f), Theme.Caption, color: Theme.Accent);

    /// <summary>
    /// A blank row with a caption and an arrow. FittedMark later recolours the caption and swaps
    /// the arrow for a tick in a list of parts, so a row needs both.
    /// </summary>
    static Entity Row()
    {
        Entity row = Elements.Loose("Item", Place.Row(RowHeight));
        row.Dress(new Button());
        row.Text("", Place.Fill(16f, 0f, 40f, 0f), Theme.Strong with { Size = 16f });
        row.Picture(Icons.Right, Place.Right(14f, 0f, 16f, 16f), Theme.Muted);
        return row;
    }

    /// <summary>
    /// Editors start inactive, and ShopFocus reads that flag to learn which one is open. The column
    /// stacks whatever the caller adds, in the order it is added.
    /// </summary>
    static Entity Editor(Entity panel, string name)
    {
        Entity editor = panel.Element(name, Body).AsColumn(spacing: 4f, padding: 4f);
        editor.Active = false;
        return editor;
    }
}
