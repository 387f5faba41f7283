using Zabrin.Crypto;

public enum eUnlockMethod { InGameCurrency, FacebookLike, InstgramLike, TwitterLike, VideoWatches }

/// <summary>A picture on the store page, and what it takes to unlock it.</summary>
public sealed class cStoreUnlock
{
    public eUnlockMethod m_eUnlockMethod;
    [Limit(eQuantity.Threshold)] public int m_iVideoWatchesRequired = 5;
    [Limit(eQuantity.Price)] public int m_iCurrencyPrice = 100;

    /// <summary>The key of its saved state.</summary>
    public string m_sID = "";

    public Sprite? m_StoreFullImage;

    /// <summary>Follows the id, so the two cannot disagree.</summary>
    public int m_iHash => HashOf(m_sID);

    public static int HashOf(string id) => Crc32.OfText(id);

    public bool GetIsSocialMediaUnlock() => m_eUnlockMethod is >= eUnlockMethod.FacebookLike and <= eUnlockMethod.TwitterLike;
}
