namespace sdk.bridge;

/// <summary>The way to the host's services: eleven operations on a key, a number and a text.</summary>
public interface IBridge
{
    void On(string key, int intValue, string? strValue);

    void Do(string key, int intValue, bool boolValue, string? strValue);

    bool Is(string key, int intValue, string? strValue);

    bool Jump(string key, string? strValue, int intValue);

    void Set(string key, int intValue, bool boolValue, string? strValue, object? anyObject);

    int GetInt(string key, int intValue, string? strValue);

    string GetString(string key, int intValue, string? strValue);

    long GetLong(string key, int intValue, string? strValue);

    float GetFloat(string key, int intValue, string? strValue);

    double GetDouble(string key, int intValue, string? strValue);

    object? GetObject(string key, int intValue, string? strValue);

    /// <typeparam name="T">One of the kinds of <see cref="SdkAction"/>.</typeparam>
    void addAction<T>(T listener) where T : Delegate;

    void removeAction<T>(T listener) where T : Delegate;

    // Only a bridge to an iPhone's host has a use for these five.
    void IOS_SetIsHideIdfaReward(Func<bool> isHidden) { }

    void IOS_SetIdfaRewardCallback(Action<int> callback) { }

    void IOS_SetIDFACallback(Action callback) { }

    void IOS_SetAddTipsCallback(Action<string> callback) { }

    void IOS_SetAudioAction(Action pause, Action resume) { }
}
