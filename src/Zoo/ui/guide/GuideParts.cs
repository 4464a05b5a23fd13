/// <summary>
/// The tutorial's widgets, each name spelt once: the layout builds under these names and the page looks them up by these paths, so
/// that renaming a widget on one side breaks the build rather than a test.
/// </summary>
public static class GuideParts
{
    public const string Template = "uiprefab/UIGuide";

    public const string Root = "UIGuide", Holder = "GameObject", Screen = "UiBg", Mesh = "MainMesh", Box = "GuideGroup",
        NameTag = "NpcNameBg", Name = "NpcNameText", Words = "GuideText";

    public const string ScreenPath = Holder + "/" + Screen, MeshPath = ScreenPath + "/" + Mesh, BoxPath = MeshPath + "/" + Box,
        NamePath = BoxPath + "/" + NameTag + "/" + Name, WordsPath = BoxPath + "/" + Words;
}
