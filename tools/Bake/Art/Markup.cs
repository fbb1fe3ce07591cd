/*
 * Loads SVG files and reads typed attributes from their elements. Whatever is malformed becomes an
 * AssetException, which carries the line so that Describe can point to it.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Bake.Art;

/// <summary>Reads SVG markup, and blames the right line for what it cannot read.</summary>
static class Markup
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static XElement Load(string path)
    {
        try
        {
            var root = XElement.Load(path, LoadOptions.SetLineInfo);
            // The comparison includes the namespace, so a plain svg root without the xmlns is
            // refused.
            return root.Name == Svg + "svg"
                ? root
                : throw new AssetException($"the root must be <svg xmlns=\"{Svg}\">", file: path);
        }
        catch (XmlException fault)
        {
            throw new AssetException(fault.Message, fault.LineNumber, path);
        }
    }

    extension(XElement element)
    {
        public string? Id => element.Attribute("id")?.Value;

        public bool Flag(string attribute) => element.Attribute(attribute)?.Value == "true";

        /// <summary>The numbers of an attribute that must hold exactly so many, or null without the attribute.</summary>
        public float[]? Numbers(string attribute, int count)
        {
            if (element.Attribute(attribute)?.Value is not { } text) return null;

            // A word that is no number becomes NaN, so that the finite check below refuses it:
            // "4,x" gives 4 and NaN, and faults even when two numbers are wanted.
            var numbers = Array.ConvertAll(
                text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
                word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
            return numbers.Length == count && numbers.All(float.IsFinite)
                ? numbers
                : throw element.Fault($"{attribute} needs {count} number(s), not \"{text}\"");
        }

        public AssetException Fault(string reason) => new(reason, ((IXmlLineInfo)element).LineNumber);
    }
}
