/*
 * Makes a fresh temporary directory, finds names and texts in it, and deletes it with its contents
 * on Dispose.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Game.Tests.Accounts;

/// <summary>A data folder that lasts for one test.</summary>
internal sealed class DataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quarzel-").FullName;

    /// <summary>
    /// Reads the file whose path sorts last; a text without the phrase gives an empty string.
    /// </summary>
    public string MailedCode => Regex.Match(File.ReadAllText(Directory.GetFiles(PathOf("outbox")).Max()!), @"code is (\d+)").Groups[1].Value;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public IEnumerable<string> FilesHolding(string text) => Directory.GetFiles(Path, "*", SearchOption.AllDirectories)
        .Where(file => File.ReadAllBytes(file).AsSpan().IndexOf(Encoding.UTF8.GetBytes(text)) >= 0);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
