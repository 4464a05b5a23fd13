using System.CommandLine;
using Tools;
using Tools.Shots;

Content.Catalog.Register();

RootCommand dev = new("Development tools of Bramble Zoo.")
{
    new ShotsCommand(),
    new SoundsCommand(),
};
return dev.Parse(args).Invoke();
