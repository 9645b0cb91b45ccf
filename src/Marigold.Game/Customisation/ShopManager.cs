namespace Marigold.Game.Customisation;

/// <summary>The one shop panel: a header, a list and three editors, lent to whichever shop is open.</summary>
public sealed class ShopManager : Component
{
    public Image headerImg;
    public Label headerText;
    public Label itemDescText;
    public Transform contentRoot;
    public Template itemPrefab;
    public Entity mainCanvas;
    public readonly List<Button> shopItems = [];
    public Entity noticeGo;
    public Label noticeText;
    public Entity colorPanelGo;
    public Entity textInputPanelGo;
    public Entity sliderGo;

    /// <summary>The window onto the list, which gives way to an open editor.</summary>
    public ScrollView itemScroll;

    public Action? onClickAction;
    public Action? onCloseAction;

    /// <summary>What the present owner must undo if another takes the panel before it is closed.</summary>
    public Action? onTakenOver;

    public int selectedIndex;
    public int lastSelectedIndex;

    /// <summary>A new owner calls this first: it lets the last one go, and then has the close button to itself.</summary>
    public void TakeOver(Action closeAction)
    {
        Action? release = onTakenOver;
        onTakenOver = null;
        release?.Invoke();
        onCloseAction = closeAction;
    }

    public void ChangeState(bool state, bool affectMainCanvas)
    {
        Entity.Active = state;
        if (affectMainCanvas)
            mainCanvas.Active = !state;
    }

    /// <summary>Each button reports its place in the list.</summary>
    public void SetupShop(Color headerColor, string shopName, string totalItem, string[] items) =>
        SetupShopVehicleMod(headerColor, shopName, totalItem, [.. items.Select((label, place) => new ModItemX(label, place))]);

    public void SetupShop(Color headerColor, string shopName, string totalItem, WardrobeItem[] items) =>
        SetupShop(headerColor, shopName, totalItem, Array.ConvertAll(items, item => item.name));

    /// <summary>Each button reports its category's number.</summary>
    public void SetupShopVehicleMod(Color headerColor, string shopName, string totalItem, ModItemX[] items)
    {
        foreach (Button old in shopItems)
        {
            old.Entity.Active = false;
            old.Entity.Destroy();
        }
        shopItems.Clear();

        (headerImg.Color, headerText.Text, itemDescText.Text) = (headerColor, shopName, totalItem);
        itemScroll.Offset = 0f;
        foreach (ModItemX item in items)
        {
            Entity row = contentRoot.Entity.AddChild(itemPrefab());
            row.Name = row.GetBelow<Label>()!.Text = item.name;
            Button button = row.Require<Button>();
            button.Clicked += () => OnItemClick(item.index);
            shopItems.Add(button);
        }
    }

    public void OnItemClick(int index)
    {
        (lastSelectedIndex, selectedIndex) = (selectedIndex, index);
        onClickAction?.Invoke();
    }

    public void OnCloseClick() => onCloseAction?.Invoke();

    public void SetupNotice(bool state, string str) => (noticeGo.Active, noticeText.Text) = (state, str);

    public void SetupPaint(bool state) => ShowEditor(colorPanelGo, state);

    public void SetupTextInput(bool state) => ShowEditor(textInputPanelGo, state);

    public void SetupSlider(bool state) => ShowEditor(sliderGo, state);

    void ShowEditor(Entity editor, bool state)
    {
        editor.Active = state;
        itemScroll.Entity.Active = !(colorPanelGo.Active || textInputPanelGo.Active || sliderGo.Active);
    }
}
