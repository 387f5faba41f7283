/*
 * Tells from the time zone id alone whether the player must be asked for consent. ExistingConsent
 * calls it only when no answer is stored: a match leads to Waiting, no match to Bypassed.
 */
namespace Zabrin.Privacy;

public sealed partial class PrivacyHelper
{
    /// <summary>The time zones and regions in which the player must be asked.</summary>
    private static readonly string[] EUZoneStrings =
    [
        "Africa/Ceuta", "America/Guadeloupe", "America/Martinique", "Asia/Famagusta", "Asia/Nicosia", "Atlantic/Azores",
        "Atlantic/Canary", "Atlantic/Madeira", "Azores", "Busingen", "Campione d'Italia", "Canary Islands", "Ceuta",
        "Europe/Amsterdam", "Europe/Athens", "Europe/Berlin", "Europe/Bratislava", "Europe/Brussels", "Europe/Bucharest",
        "Europe/Budapest", "Europe/Busingen", "Europe/Copenhagen", "Europe/Dublin", "Europe/Helsinki", "Europe/Lisbon",
        "Europe/Ljubljana", "Europe/London", "Europe/Luxembourg", "Europe/Madrid", "Europe/Malta", "Europe/Paris",
        "Europe/Prague", "Europe/Riga", "Europe/Rome", "Europe/Sofia", "Europe/Stockholm", "Europe/Tallinn",
        "Europe/Vienna", "Europe/Vilnius", "Europe/Warsaw", "Europe/Zagreb", "French Guiana", "Guadeloupe", "Helgoland",
        "Hochrhein", "Indian/La Reunion", "Indian/Mayotte", "Indian/Reunion", "Livigno", "Madeira", "Martinique",
        "Mayotte", "Melilla", "Mount Athos", "Saint Martin", "UN Buffer Zone in Cyprus",
    ];

    /// <summary>
    /// The id need only contain an entry, in any letter case, so "Europe/Busingen" also matches
    /// through the bare "Busingen". An empty or unlisted id matches nothing, and the player is then
    /// not asked.
    /// </summary>
    private static bool ZoneRequiresConsent(string zoneId) =>
        EUZoneStrings.Any(zone => zoneId.Contains(zone, StringComparison.OrdinalIgnoreCase));
}
