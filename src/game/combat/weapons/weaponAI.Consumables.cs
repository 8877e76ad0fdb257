/*
 * Spends stored boosts and shields when their buttons are pressed; each handler checks that the
 * effect may start before it lets Spend take one.
 */
namespace IronSaddle.Game;

// The boost and shield buttons.
public sealed partial class weaponAI
{
    public required boostercollision booster { get; init; }

    public void shieldBtnClicked()
    {
        // Tested before Spend, so that a press while a shield is up or about to be costs nothing.
        var isUp = heavyBikeTurns.shieldOn || heavyBikeTurns.activateShield;
        if (IsRacing && !isUp && Spend(Keys.Shields, Keys.ShieldUsed))
            heavyBikeTurns.activateShield = true;
    }

    void PressBoost()
    {
        if (Rig.IsOutOfTheFight || !IsRacing || heavyBikeTurns.boostbool || PhycamViews.slowingDown)
            return;
        // The cockpit view is left even if no boost turns out to be in stock.
        mainCamera.LeaveCockpit();
        if (!Spend(Keys.Boosts, Keys.BoostOrTimerUsed))
            return;
        boostFG.Fill -= ChargeBar.ShareSpent(startedValue);
        booster.startBoost();
    }

    bool Spend(IntKey stock, IntKey uses)
    {
        if (Store[stock] <= 0)
            return false;
        Store[stock]--;
        Store[uses]++;
        Store.Flush();
        return true;
    }
}
