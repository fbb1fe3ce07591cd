namespace Game.Battle;

public sealed partial class KeyControllers
{
    private const string WheelPrize = "LuckyWheelPrize", WheelPrizeNumber = "LuckyWheelPrizeNumber";

    /// <summary>The prize of a spin of the lucky wheel that has been drawn and not yet paid; none when there is none.</summary>
    public VornItemSetup? GetLuckyWheelPrize() =>
        Store.Has(WheelPrize) ? new VornItemSetup((GameBoughtItems)Store.GetInt(WheelPrize), Store.GetInt(WheelPrizeNumber)) : null;

    public void SetLuckyWheelPrize(VornItemSetup? prize)
    {
        if (prize is null)
        {
            Store.Delete(WheelPrize);
            Store.Delete(WheelPrizeNumber);
            return;
        }

        Store.SetInt(WheelPrize, (int)prize.Item);
        Store.SetInt(WheelPrizeNumber, prize.Number);
    }
}
