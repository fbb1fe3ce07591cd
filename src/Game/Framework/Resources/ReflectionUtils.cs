namespace Master;

/// <summary>Finds classes by what they derive from.</summary>
public static class ReflectionUtils
{
    /// <summary>Looks in the assembly that declares the base class.</summary>
    public static List<Type> GetSubClassName(Type superClassType) =>
        [.. superClassType.Assembly.GetTypes().Where(type => type.IsSubclassOf(superClassType))];

    /// <summary>Looks in every loaded assembly.</summary>
    public static List<Type> GetIntefaceName(Type interfaceType) =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.GetInterfaces().Contains(interfaceType)),
    ];
}
