/*
 * Registers the content catalogue, then hands the arguments to the chosen subcommand, whose result
 * becomes the exit code.
 */
using System.CommandLine;
using Tools;
using Tools.Bench;
using Tools.Saves;
using Tools.Shots;
using Tools.Soak;

Content.Catalog.Register();

RootCommand dev = new("Development tools of Bramble Zoo.")
{
    new ShotsCommand(),
    new SoakCommand(),
    new DamageCommand(),
    new KillCommand(),
    new BenchCommand(),
    new SoundsCommand(),
};
return dev.Parse(args).Invoke();
