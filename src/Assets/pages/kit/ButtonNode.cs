namespace Puddlejumper.Assets;

/// <summary>A button under construction. Its own rectangle takes the touch and stays still, while its face squashes.</summary>
public sealed class ButtonNode : Node<Button>
{
    internal ButtonNode(SceneObject sceneObject, eButton id) : base(sceneObject, new Button())
    {
        var audio = Object.Add<cAnimationAudio>();
        Object.Add(Part).Clicked += () => audio.PlaySound(cAudioManager.eSound.BUTTON_PRESS);
        Object.Add<cNonDrawingGraphic>();
        Dispatch = Object.Add(new cButton { m_Button = id });
        Face = Group("Face").With(new Squash(Part));
        Inside = Face;
    }

    public cButton Dispatch { get; }
    public Node Face { get; }

    /// <summary>The pill or tile itself, whose sprite can be swapped for another tone's.</summary>
    public Picture Surface => Face.Object.Require<Picture>();

    /// <summary>The first text in the button.</summary>
    public Label Label => Object.GetInChildren<Label>(includeInactive: true)!;

    public static implicit operator cButton(ButtonNode node) => node.Dispatch;

    public ButtonNode AnswersBackKey()
    {
        Dispatch.m_RespondToBackButton = true;
        return this;
    }

    internal ButtonNode Surfaced(Sprite sprite)
    {
        Face.With(new Picture { Sprite = sprite });
        return this;
    }
}
