using System.Reflection;

namespace Content;

/// <summary>Every template that content keeps in a public static field, alone or in a list. Each gets a pool, and levels can name it.</summary>
public static class TemplateLibrary
{
    public static IReadOnlyDictionary<string, Template> All { get; } = typeof(TemplateLibrary).Assembly.GetExportedTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(member => typeof(Template).IsAssignableFrom(member.FieldType) || typeof(IEnumerable<Template>).IsAssignableFrom(member.FieldType))
        .Select(member => member.GetValue(null))
        .SelectMany(value => value as IEnumerable<Template> ?? [(Template)value!])
        .Distinct()
        .OrderBy(template => template.Name, StringComparer.Ordinal)
        .ToDictionary(template => template.Name);
}
