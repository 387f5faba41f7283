/*
 * Keeps one currency's pictures in three sizes; cPelStoreManager finds the entry by m_CurrencyName
 * and asks it for a size.
 */
using static Pellora.Store.cPelStoreManager;

namespace Pellora.Store;

/// <summary>The pictures of one store currency.</summary>
public sealed class cCurrencyIcons
{
    public string m_CurrencyName = "";
    public Texture? m_IconSmall;
    public Texture? m_IconMedium;
    public Texture? m_IconLarge;

    /// <summary>
    /// The result is null for an unset picture as well as an unlisted size.
    /// </summary>
    public Texture? GetCurrencyIcon(eCurrencyIconSizes size) => size switch
    {
        eCurrencyIconSizes.CURRENCY_ICON_SMALL => m_IconSmall,
        eCurrencyIconSizes.CURRENCY_ICON_MEDIUM => m_IconMedium,
        eCurrencyIconSizes.CURRENCY_ICON_LARGE => m_IconLarge,
        _ => null,
    };
}
