namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUIShopGemInGame : Screen
{
    public void Init() => throw new NotImplementedException();

    public void BuyGemSuccessful(int id) => throw new NotImplementedException();
}
