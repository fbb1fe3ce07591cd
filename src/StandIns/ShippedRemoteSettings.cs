namespace StandIns;

/// <summary>Remote settings that come from no server: the shipped values, and the player's own file over them.</summary>
public sealed class ShippedRemoteSettings : IRemoteSettings
{
    private readonly Configuration values;

    public ShippedRemoteSettings(World world)
    {
        values = Configuration.Load(world, "remote-settings.json");
        world.Post(() => Updated?.Invoke());
    }

    public event Action? Updated;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => (float)values.Number(name);
}
