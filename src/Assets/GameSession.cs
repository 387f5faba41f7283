using System.Reflection;

namespace Puddlejumper.Assets;

/// <summary>
/// One run of the game, as every host drives it: pointer and back key in, frames out. Positions are screen pixels.
/// docs/start-up.md describes the start once, thread by thread and frame by frame.
/// </summary>
public sealed class GameSession : IDisposable
{
    private Vector2 pointer;
    private bool gameHasPointer;

    /// <summary>Starts the game on its loading scene.</summary>
    public GameSession(WorldOptions options, Device device)
    {
        Device.Current = device;
        LeftoverFiles.Clear(device.Data);
        try
        {
            World.Start(options with
            {
                Assemblies = [.. GameAssemblies, .. options.Assemblies],
                Scenes = options.Scenes.Count > 0 ? options.Scenes : [LoadingScene.Definition, MainScene.Definition],
            });
        }
        catch
        {
            World.Abandon();
            throw;
        }
    }

    private static bool IsModal => HostDialogs.Current is not null;

    private static Assembly[] GameAssemblies => [typeof(HostDialogs).Assembly, typeof(Main).Assembly, typeof(GameSession).Assembly];

    /// <summary>
    /// Starts, on other threads, the work that needs no scene and that the first frames would otherwise wait for, such as
    /// finding the load-time hooks and reading data. A host calls it first, and opens its window meanwhile; see
    /// docs/start-up.md.
    /// </summary>
    public static void Prepare()
    {
        LoadHookAttribute.Prepare([typeof(World).Assembly, .. GameAssemblies]);
        Sprite.Prepare();
        LoadingScene.Prepare();
    }

    public void Press(Vector2 position)
    {
        pointer = position;
        if (IsModal)
        {
            TapStream.Touched(isDown: true);
            HostDialogs.Press(position);
            return;
        }
        gameHasPointer = true;
        Input.Press(position);
    }

    public void Move(Vector2 position)
    {
        if (gameHasPointer && position != pointer)
            Input.Move(position);
        pointer = position;
    }

    public void Release(Vector2 position)
    {
        // A dialog that came up while the finger was down covers the game: lifted there, it would click what lies beneath.
        if (gameHasPointer)
            Input.Release(IsModal ? -Screen.Size : position);
        else
        {
            TapStream.Touched(isDown: false);
            HostDialogs.Release(position);
        }
        gameHasPointer = false;
    }

    public void PressBack()
    {
        if (IsModal)
            HostDialogs.PressBack();
        else
            Input.PressBack();
    }

    /// <summary>Runs a frame up to its drawing. Behind a dialog, frames still run, for the services' sake, but take no time.</summary>
    public void Tick(float seconds)
    {
        bool modal = IsModal;
        if (modal)
        {
            // Touches that the game has not been handed yet would reach it beneath the dialog, as clicks on what it covers.
            // They are dropped, and a finger that is down is lifted off screen, so that a held plane lets go.
            Input.DropQueued();
            if (gameHasPointer || Input.IsDown || Input.IsClaimed)
                Input.Release(-Screen.Size);
            gameHasPointer = false;
            HostDialogs.Advance(seconds);
        }
        WidgetEvents.Covered = modal;
        World.Tick(modal ? 0f : seconds);
    }

    public void EndFrame() => World.EndFrame();

    /// <summary>Runs the quit sequence.</summary>
    public void Dispose()
    {
        World.Stop();
        Device.Current.Preferences.Save();
    }
}
