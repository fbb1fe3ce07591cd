using Platform.Dialogs;

namespace UserLogin;

/// <summary>The parts of a dialog's content, by name.</summary>
public sealed class LoginObjectMap
{
    public LoginObjectMap(Widget? component = null)
    {
        if (component is not null) Init(component);
    }

    public Dictionary<string, Widget> objs { get; } = [];

    public void Init(Widget component)
    {
        foreach (var part in component.Parts().Where(part => part.Name != "")) objs[part.Name] = part;
    }

    public bool HasObj(string name) => objs.ContainsKey(name);

    /// <summary>The part of the first name, then its part of the second, and so on.</summary>
    public Widget? Get(params string[] names) =>
        names is [var first, .. var rest] ? rest.Aggregate(objs.GetValueOrDefault(first), (found, name) => found?.Child(name)) : null;

    /// <summary>The part, or its component, when that is of the type.</summary>
    public void GetObj<T>(out T? result, params string[] names) where T : class => result = Get(names) as T ?? Get(names)?.Get<T>();
}
