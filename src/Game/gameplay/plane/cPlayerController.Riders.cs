using System.Diagnostics.CodeAnalysis;

public partial class cPlayerController
{
    /// <summary>How much a full load of riders flattens the plane.</summary>
    private const float msc_FullLoadSag = 0.25f;

    public SceneObject? m_ConstructedPlaneHolderAB;
    public Template? m_DeconstructedPlanePrefabAB;
    public cPassengerAttach? m_PassengerAttach;

    private Vector3 m_MeshScale;
    private Material? m_MeshMaterial;

    [MemberNotNullWhen(true, nameof(m_PassengerAttach))]
    private bool HasRiders => m_PassengerAttach != null && cPassengerAttach.IsInCohort;

    private void BecomePassengerCarrier()
    {
        if (m_ConstructedPlaneHolderAB == null || m_DeconstructedPlanePrefabAB == null)
            return;
        m_ConstructedPlaneHolder.Active = false;
        m_ConstructedPlaneHolder = m_ConstructedPlaneHolderAB;
        m_ConstructedPlaneHolder.Active = true;
        m_DeconstructedPlanePrefab = m_DeconstructedPlanePrefabAB;
    }

    /// <summary>The plane sags, leans and flushes red under its riders.</summary>
    private void SeatRiders()
    {
        var seats = m_PassengerAttach!;
        var plane = m_ConstructedPlaneHolder;
        seats.Restart();

        float sag = msc_FullLoadSag * Maths.Clamp01(seats.GetInvWeight());
        plane.LocalScale = m_MeshScale with { Y = (1f - sag) * m_MeshScale.Y };
        seats.Object.LocalPosition = new Vector3(0f, -sag, 0f);

        float strain = Maths.Clamp01(Main.Config.m_PassengerCarrierFeedbackCurve.Evaluate(seats.GetInvWeight()));
        m_MeshMaterial ??= plane.Require<MeshRenderer>().OwnMaterial;
        m_MeshMaterial.Colour = new Colour(1f, 1f - strain, 1f - strain);
        seats.Object.LocalEuler = plane.LocalEuler = new Vector3(0f, 0f, seats.GetBalance());
    }

    /// <summary>The take-off run brings back the plane's shape and colour, and the riders rise with the roof they sit on.</summary>
    private void ShakeOffLoad(float dt)
    {
        var plane = m_ConstructedPlaneHolder;
        var seat = m_PassengerAttach!.Object;
        plane.LocalScale = m_MeshScale with { Y = float.Lerp(plane.LocalScale.Y, m_MeshScale.Y, dt) };
        seat.LocalPosition = new Vector3(0f, float.Lerp(seat.LocalPosition.Y, 0f, dt), 0f);
        m_MeshMaterial!.Colour = Colour.Lerp(m_MeshMaterial.Colour, Colour.White, dt);
    }

    /// <summary>The nearer the edge of the landing window, the more riders fall off.</summary>
    private void JoltRiders()
    {
        float t = Maths.InverseLerp(m_LandingAngleRange.X, m_LandingAngleRange.Y, m_Euler.X);
        if (t is <= 0.1f or >= 0.9f)
            m_PassengerAttach!.LosePassengers(0.5f, 2);
        else if (t is <= 0.25f or >= 0.75f)
            m_PassengerAttach!.LosePassengers(0.25f, 1);
    }
}
