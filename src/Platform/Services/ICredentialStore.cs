namespace Platform.Services;

/// <summary>Keeps secrets between runs, apart from the settings and never in the clear.</summary>
public interface ICredentialStore
{
    string? Find(string key);

    void Set(string key, string secret);

    void Delete(string key);

    void DeleteAll();
}
