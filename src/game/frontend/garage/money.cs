namespace IronSaddle.Game;

/// <summary>Shows the stored "money" on a label.</summary>
public sealed class money : Behaviour
{
    public required Label moneyReward;

    protected override void OnStart() => moneyReward.Show(Store[Keys.Money]);
}
