namespace sdk.bridge.ios;

/// <summary>Holds the place of a bridge to an iPhone's host. There is none.</summary>
public static class IosClass
{
    public static IBridge? Create() => null;
}
