/*
 * Numbers the connectors that a tile's side can carry so that the low four bits hold the height
 * step and the higher bits the displacement. ConnectionAttributes gets its value by passing an
 * authored name to AuthoredNames.Parse, so the member names are part of the data format.
 */
namespace MeshGeneration.Tiling;

/// <summary>A skyscraper connector: sixteen height steps in each of five sideways displacements.</summary>
public enum ConnectionType
{
    /// <summary>
    /// Being zero, this is also what Parse returns for a null or unknown name.
    /// </summary>
    Empty = 0,

    /// <summary>
    /// Only the first member of a block has a written value, so order matters: skyscraper_Y15 is 16
    /// + 3 = 19.
    /// </summary>
    skyscraper_Y00 = 16, skyscraper_Y05, skyscraper_Y10, skyscraper_Y15,
    skyscraper_Y20, skyscraper_Y25, skyscraper_Y30, skyscraper_Y35,
    skyscraper_Y40, skyscraper_Y45, skyscraper_Y50, skyscraper_Y55,
    skyscraper_Y60, skyscraper_Y65, skyscraper_Y70, skyscraper_Y75,

    skyscraper_R1_Y00 = 32, skyscraper_R1_Y05, skyscraper_R1_Y10, skyscraper_R1_Y15,
    skyscraper_R1_Y20, skyscraper_R1_Y25, skyscraper_R1_Y30, skyscraper_R1_Y35,
    skyscraper_R1_Y40, skyscraper_R1_Y45, skyscraper_R1_Y50, skyscraper_R1_Y55,
    skyscraper_R1_Y60, skyscraper_R1_Y65, skyscraper_R1_Y70, skyscraper_R1_Y75,

    skyscraper_R2_Y00 = 48, skyscraper_R2_Y05, skyscraper_R2_Y10, skyscraper_R2_Y15,
    skyscraper_R2_Y20, skyscraper_R2_Y25, skyscraper_R2_Y30, skyscraper_R2_Y35,
    skyscraper_R2_Y40, skyscraper_R2_Y45, skyscraper_R2_Y50, skyscraper_R2_Y55,
    skyscraper_R2_Y60, skyscraper_R2_Y65, skyscraper_R2_Y70, skyscraper_R2_Y75,

    skyscraper_L1_Y00 = 64, skyscraper_L1_Y05, skyscraper_L1_Y10, skyscraper_L1_Y15,
    skyscraper_L1_Y20, skyscraper_L1_Y25, skyscraper_L1_Y30, skyscraper_L1_Y35,
    skyscraper_L1_Y40, skyscraper_L1_Y45, skyscraper_L1_Y50, skyscraper_L1_Y55,
    skyscraper_L1_Y60, skyscraper_L1_Y65, skyscraper_L1_Y70, skyscraper_L1_Y75,

    skyscraper_L2_Y00 = 80, skyscraper_L2_Y05, skyscraper_L2_Y10, skyscraper_L2_Y15,
    skyscraper_L2_Y20, skyscraper_L2_Y25, skyscraper_L2_Y30, skyscraper_L2_Y35,
    skyscraper_L2_Y40, skyscraper_L2_Y45, skyscraper_L2_Y50, skyscraper_L2_Y55,
    skyscraper_L2_Y60, skyscraper_L2_Y65, skyscraper_L2_Y70, skyscraper_L2_Y75,
}
