/*
 * Runs the bakers in turn on one output folder, and exits with 0, with 1 after any asset's fault,
 * or with 2 for wrong arguments.
 */
using Bake;
using Bake.Art;
using Bake.Fonts;
using Bake.Sound;

if (args is not [var assets, var output, var cache])
{
    Console.Error.WriteLine("usage: Bake ASSETS_DIR OUT_DIR CACHE_DIR");
    return 2;
}

using var turn = new FolderLock(output);
var bakery = new Bakery(assets, output, cache);

ArtBaker.Bake(bakery);
IconBaker.Bake(bakery);
FontBaker.Bake(bakery);
SoundBaker.Bake(bakery);

foreach (var error in bakery.Errors) Console.Error.WriteLine(error);
// Leaves before RemoveStale, which would delete the earlier results of assets that failed this
// time.
if (bakery.Errors.Count > 0) return 1;

bakery.Output.RemoveStale();
return 0;
