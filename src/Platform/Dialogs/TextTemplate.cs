namespace Platform.Dialogs;

/// <summary>Keeps the text of a label as it was written, with a {name} for each variable.</summary>
internal sealed class TextTemplate(Label label) : Component
{
    private readonly Dictionary<string, string> variables = [];
    private string written = label.Text;

    public void Write(string text)
    {
        written = text;
        label.Text = variables.Aggregate(text, (filled, variable) => filled.Replace($"{{{variable.Key}}}", variable.Value));
    }

    public void Set(string name, string value)
    {
        variables[name] = value;
        Write(written);
    }
}
