/*
 * Checks that PageFile decodes each page in the catalogue to the same RGBA bytes as StbImageSharp
 * does.
 */
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Desktop.Tests;

public sealed class PageFileTests
{
    [Fact]
    public void Every_baked_page_reads_as_a_general_decoder_reads_it()
    {
        // Assert.All passes on an empty list, so emptiness is ruled out first.
        Assert.NotEmpty(Catalogue.Pages);
        Assert.All(Catalogue.Pages, page =>
        {
            using var picture = PageFile.Read(page);
            var expected = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(Catalogue.BakedFolder, page.File)), ColorComponents.RedGreenBlueAlpha);
            Assert.True(MemoryMarshal.AsBytes(picture.Rows(0, page.Height)).SequenceEqual(expected.Data));
        });
    }
}
