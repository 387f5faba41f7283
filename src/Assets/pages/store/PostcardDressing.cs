namespace Puddlejumper.Assets;

/// <summary>Captions a card, greys its price while that is out of reach, and throws confetti when it is bought.</summary>
internal sealed class PostcardDressing(cStoreItemCard card, Label caption, Picture priceSurface, SceneObject confetti) : Component
{
    private bool wasUnlocked;

    protected override void OnStart()
    {
        caption.Object.Add(new LocalisedText { Term = $"UI/Store/Postcards/{card.m_StoreUnlockData.m_sID}" });
        wasUnlocked = card.m_bUnlocked;
    }

    protected override void OnUpdate()
    {
        priceSurface.Sprite = (Main.SaveDataPlayer.m_iCurrency >= card.m_StoreUnlockData.m_iCurrencyPrice ? Tone.Green : Tone.Slate).Pill;
        if (card.m_bUnlocked && !wasUnlocked)
            confetti.Active = wasUnlocked = true;
    }

    protected override void OnDisable() => confetti.Active = false;
}
