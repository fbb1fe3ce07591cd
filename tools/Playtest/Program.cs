/*
 * Hands the command line to the verb it names, each built by its own class, and returns its exit
 * code.
 */
using System.CommandLine;
using System.Globalization;
using Playtest;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("Drives the shipped game through real input, and says whether it holds.")
{
    ContentCheck.Verb(),
    Photographer.Verb(),
    Campaign.Verb(),
    Bench.Verb(),
    Monkey.Verb(),
};
return root.Parse(args).Invoke();
