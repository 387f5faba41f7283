namespace Puddlejumper.Playtest;

/// <summary>What a stop of the tour works with: a game to drive, and ways to photograph it.</summary>
public sealed class Tour : IDisposable
{
    private const float CloseUpFieldOfView = 30f;

    private readonly GameWindow window;
    private readonly string pathStem;

    internal Tour(GameWindow window, string pathStem, TourStopAttribute stop, string language)
    {
        (this.window, this.pathStem) = (window, pathStem);
        Game = new HeadlessGame(window.WorldOptions with { Scenes = stop.Studio ? [Studio.Definition] : [] }, device =>
        {
            device.Region.LanguageCode = language;
            device.DeveloperMode = stop.Developer;
        });
    }

    public HeadlessGame Game { get; }

    /// <summary>The labels that the pictures of the screen showed too small to read, or out of their boxes.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>
    /// Saves the screen as the player sees it, as STOP-name.png, or as STOP.png without a name, and reads its labels.
    /// </summary>
    public void Shoot(string name = "")
    {
        string path = Save(name, window.Photograph);
        Faults.AddRange(PageLook.SmallLabels().Select(fault => $"{Path.GetFileName(path)}: {fault}"));
    }

    /// <summary>Saves the 3D view alone, from any place. The picture is of the screen's size unless one is given.</summary>
    public void ShootFrom(string name, Vector3 position, Vector3 target, float fieldOfView = 50f, (int Width, int Height)? size = null)
    {
        var stand = SceneObject.Create("Tour camera");
        stand.Position = position;
        stand.LookAt(target);
        float distance = Vector3.Distance(position, target);
        var camera = stand.Add(new Camera
        {
            FieldOfView = fieldOfView,
            Near = MathF.Min(distance * 0.1f, 1f),
            Far = MathF.Max(distance * 2f, Camera.Main?.Far ?? 0f),
            Background = Camera.Main?.Background ?? Colour.Black,
        });
        var (width, height) = size ?? (Screen.Width, Screen.Height);
        Save(name, () => Capture.Take(new CaptureRequest(camera, width, height)));
        stand.Destroy();
    }

    /// <summary>Saves a picture that an object and its children fill.</summary>
    /// <param name="yaw">The camera's heading in degrees: 0 looks along +z from behind, 180 from in front, -90 from the +x side.</param>
    /// <param name="pitch">Degrees that the camera looks down.</param>
    public void ShootObject(string name, SceneObject subject, float yaw = -135f, float pitch = 25f, (int Width, int Height)? size = null)
    {
        var bounds = subject.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.WorldBounds)
            .Aggregate((a, b) => a.Including(b));
        float distance = bounds.Extents.Length() / MathF.Tan(CloseUpFieldOfView * 0.5f * Maths.DegreesToRadians);
        var direction = Maths.Euler(new Vector3(pitch, yaw, 0f)).Rotate(Vector3.UnitZ);
        ShootFrom(name, bounds.Centre - direction * distance, bounds.Centre, CloseUpFieldOfView, size ?? (720, 720));
    }

    /// <summary>Copies a picture that the game itself wrote, as STOP-name.png.</summary>
    public void Keep(string name, string file)
    {
        string path = $"{pathStem}-{name}.png";
        File.Copy(file, path, overwrite: true);
        Console.WriteLine(path);
    }

    public void Dispose() => Game.Dispose();

    // Runs one more frame, which takes no time, and photographs it at the point where a window would draw it.
    private string Save(string name, Func<Texture> take)
    {
        string path = name.Length == 0 ? $"{pathStem}.png" : $"{pathStem}-{name}.png";
        Game.Draw = () => File.WriteAllBytes(path, take().EncodePng());
        Game.Frame(0f);
        Game.Draw = null;
        Console.WriteLine($"{path}  ({window.Renderer.Triangles} triangles, {window.Renderer.DrawCalls} draws)");
        return path;
    }
}
