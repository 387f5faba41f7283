namespace Puddlejumper.Assets;

/// <summary>The loader has a canvas of its own, above the main scene's, since it comes before the page system.</summary>
internal static class LoaderPage
{
    public static void Build(SceneObject root)
    {
        root.Add(new Canvas { PaintOrder = 1 });
        var screen = new Node(root);
        SkyScene.Build(screen);
        screen.Term("App_Name", 150, 1000).Tint(Palette.Gold).At(0, 440).Turn(4);
        Picture bar = screen.Bar(Tone.Yellow, 720, 72).At(Anchor.Bottom, 0, 330);
        screen.Term("UI/Loading/Loading", 58).At(Anchor.Bottom, 0, 235);
        root.Add(new cLoadingScreen { m_LoadingBar = bar });
    }
}
