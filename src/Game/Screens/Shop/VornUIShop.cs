namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUIShop : Screen
{
    public void Init(ShopTab tab) => throw new NotImplementedException();

    public void BuyGemSuccessful(int id) => throw new NotImplementedException();

    public void BuyGoldSuccessful(int id) => throw new NotImplementedException();

    public void BuyPackSuccessful(int id) => throw new NotImplementedException();
}
