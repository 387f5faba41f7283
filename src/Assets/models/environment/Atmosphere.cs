/*
 * Each frame, after the update, derives night from the level's light, writes the matching ambient
 * light and shader globals, and then moves sea, horizon and near clouds to suit the main camera.
 */
namespace Puddlejumper.Assets;

/// <summary>Keeps the sea and the sky round the camera, and their colours in step with the hour and the theme.</summary>
internal sealed class Atmosphere : Component
{
    /// <summary>The near clouds repeat at this distance along the flight line.</summary>
    public const float CloudPeriod = 1100;

    private const float CloudsBehind = 150;

    public required cLevelManager Levels { get; init; }
    public required SceneObject SeaSurface { get; init; }
    public required SceneObject Horizon { get; init; }
    public required SceneObject Stars { get; init; }
    public required SceneObject NearClouds { get; init; }

    protected override void OnAfterUpdate()
    {
        // Night is an exact colour match, so the light must be given Sky.Night.Sun itself; a blend
        // of the two suns counts as day.
        bool night = Levels.m_Light.Colour == Sky.Night.Sun;
        Sky.Hour hour = night ? Sky.Night : Sky.Day;
        (Lighting.AmbientSky, Lighting.AmbientGround) = (hour.FromAbove, hour.FromBelow);
        Shader.Globals.Set("_Night", night ? 1 : 0);
        Theme theme = Theme.Of(Levels.m_CurrentTheme);
        Shader.Globals.Set("_HazeColor", Lighting.Fog?.Colour ?? (night ? Sky.NightHaze : theme.Haze));
        Shader.Globals.Set("_SeaTint", night ? Colour.White : theme.SeaTint);
        Stars.Active = night;
        NearClouds.Active = Horizon.Active = Lighting.Fog is null && Lighting.Sky == Levels.m_SkyboxMaterial;
        if (Camera.Main is { } camera)
            Follow(camera.Object.Position);
    }

    private void Follow(Vector3 eye)
    {
        SeaSurface.Position = eye with { Y = Sea.Level };
        Horizon.Position = eye;
        for (int i = 0; i < NearClouds.Children.Count; i++)
        {
            SceneObject cloud = NearClouds.Children[i];
            // Keeps each cloud from 150 behind the eye to 950 ahead. With the eye at 1000, a cloud
            // at 800 gives floor(-50 / 1100) = -1 and moves to 1900.
            float laps = MathF.Floor((cloud.Position.Z - eye.Z + CloudsBehind) / CloudPeriod);
            if (laps != 0)
                cloud.Position -= Vector3.UnitZ * laps * CloudPeriod;
        }
    }
}
