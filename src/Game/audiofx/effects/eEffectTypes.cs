/// <summary>The effects that can be spawned by type. The game has none: its effects live on the objects that show them.</summary>
public enum eEffectTypes { NONE = -1, COUNT }
