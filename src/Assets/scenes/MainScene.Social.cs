/*
 * Sets up the leaderboards, the review driver and the screenshot cameras, whose canvas hangs under
 * the interface camera and reaches the manager through its scaler.
 */
using Zabrin.InAppReview;
using Zabrin.SocialPlay;

namespace Puddlejumper.Assets;

internal static partial class MainScene
{
    private static void AddSocial(Scene scene)
    {
        scene.Create("Social Play").Add(new DefaultSocialPlayManager
        {
            m_DefaultPlayerTexture = DefaultAvatar(),
            m_LeaderboardModes =
            [
                new() { m_LeaderboardName = "HighestLevel" },
                new() { m_LeaderboardName = "WeeklyStars", m_IsWeeklyTournament = true, m_HistoryLength = 3 },
            ],
        });
        scene.Create("Review").Add<ReviewDriver>();

        // The cameras are disabled so that neither can become the one on screen.
        SceneObject screenshots = scene.Create("Screenshots");
        SceneObject interfaceCamera = screenshots.AddChild("Screenshot UI camera");
        Node canvas = new Node(interfaceCamera.AddChild("Screenshot canvas")).Hidden();
        SharePages.BuildPictureFrame(canvas);
        screenshots.Add(new cScreenshotManager
        {
            m_Screenshot_Game_Camera = screenshots.AddChild("Screenshot game camera").Add(new Camera { Enabled = false }),
            m_Screen_UI_Camera = interfaceCamera.Add(new Camera { Enabled = false }),
            m_Canvas = canvas.Object.Add<cScreenshotCanvasScaler>(),
        });
    }

    /// <summary>A head and shoulders against the sky.</summary>
    private static Texture DefaultAvatar()
    {
        const int Side = 32;
        var avatar = new Texture("Default avatar", Side, Side);
        for (int i = 0; i < avatar.Pixels.Length; i++)
        {
            // Half a pixel is added to test the middle of each: i = 33 is column 1, row 1, and
            // gives 1.5 / 32 both ways, about 0.047.
            Vector2 point = new Vector2(i % Side + 0.5f, i / Side + 0.5f) / Side;
            // The shoulders are a circle centred on the edge at y = 0, so only half of it falls in
            // the picture. The head reaches down to 0.62 - 0.2 = 0.42 and the shoulders up to
            // 0.38, which leaves about one pixel of sky between them.
            bool inFigure = Vector2.Distance(point, new(0.5f, 0.62f)) < 0.2f || Vector2.Distance(point, new(0.5f, 0)) < 0.38f;
            avatar.Pixels[i] = inFigure ? Palette.Cream : Palette.Sky;
        }
        return avatar;
    }
}
