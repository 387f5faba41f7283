namespace Puddlejumper.Assets;

/// <summary>The loader has a canvas of its own, above the main scene's, since it comes before the page system.</summary>
internal static class LoaderPage
{
    public static void Build(SceneObject root)
    {
        root.Add(new Canvas { PaintOrder = 1 });
        var screen = new Node(root);
        SkyScene.Build(screen);
        Logo.Add(screen, withPlane: false).At(0, 520).Scale(1.15f);
        Picture bar = screen.Bar(Tone.Yellow, 720, 72).At(Anchor.Bottom, 0, 330);
        screen.Term("UI/Loading/Loading", 58).At(Anchor.Bottom, 0, 235);
        root.Add(new cLoadingScreen { m_LoadingBar = bar });
    }
}
