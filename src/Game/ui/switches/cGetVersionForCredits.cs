/*
 * Rebuilds the text whenever the object is enabled, as in "1.2 - 345 [B]" with both options on,
 * and does nothing if neither the field nor the object supplies a label.
 */
namespace Pellora.UI;

/// <summary>Writes the build's version into the credits.</summary>
public class cGetVersionForCredits : Component
{
    public Label? m_CreditsText;
    public bool m_bIncludeP4Version = true;
    public bool m_bIncludeABCohort;

    protected override void OnEnable()
    {
        m_CreditsText ??= Object.Get<Label>();
        m_CreditsText?.Text = ZabrinManager.BuildVersion
            + (m_bIncludeP4Version ? $" - {ZabrinManager.P4Version}" : "")
            + (m_bIncludeABCohort ? $" [{Main.AB.GetAssignedCohort()}]" : "");
    }
}
