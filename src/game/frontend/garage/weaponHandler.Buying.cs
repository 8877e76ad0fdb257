namespace IronSaddle.Game;

// Paying for the item on offer, and the balance that then counts down.
public sealed partial class weaponHandler
{
    const int CountDownPerFrame = 50;

    public required Label cash;
    public required SceneObject insufficientCash;
    public required Sound purchaseSound;

    bool startAnimatingCash;

    // The balance after the last purchase, and the one shown on the way down to it.
    int updatedCash;
    int cash2;

    public bool insufficientPanelActive => insufficientCash.Active;

    public void bikeBuyBtn()
    {
        var price1 = priceText.Text.Replace("$", "").Replace(",", "");
        if (insufficientPanelActive || pending is not { } list || !int.TryParse(price1, out var price))
            return;
        if (Store[Keys.Cash] < price)
        {
            insufficientCash.Active = true;
            return;
        }
        Pay(price);
        Deliver(list, selectedObjectName);
    }

    public void noInsufficientPanel() => insufficientCash.Active = false;

    public void YesInsufficientPanel() => noInsufficientPanel();

    protected override void OnFrame()
    {
        if (startAnimatingCash)
            cash2 = Math.Max(updatedCash, cash2 - CountDownPerFrame);
        startAnimatingCash &= cash2 > updatedCash;
        cash.Show(startAnimatingCash ? cash2 : Store[Keys.Cash]);
    }

    void Pay(int price)
    {
        if (Store.SoundIsOn)
            Object.Get<SoundSource>().PlayOnce(purchaseSound);
        cash2 = Store[Keys.Cash];
        Store[Keys.Cash] = updatedCash = cash2 - price;
        startAnimatingCash = true;
    }

    // One flush saves the payment together with the item, so that no crash can part them.
    void Deliver(ItemKind list, string item)
    {
        Store[Keys.Purchased(item)] = true;
        if (item == Items.Shotgun)
            Store[Keys.ShotgunUnlocked] = true;
        if (purchasingCostume)
            Store[Keys.OwnBikeCostume]++;
        Choose(list, item);
        Store.Flush();
        RefreshBadges();
    }
}
