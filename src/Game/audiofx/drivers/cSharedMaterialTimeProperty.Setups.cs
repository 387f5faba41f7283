public partial class cSharedMaterialTimeProperty
{
    /// <summary>A time on a material, which may hold at its top for an interval before it starts again.</summary>
    public class cMaterialSetup
    {
        public string m_Name = "Material name";
        public string m_PropertyName = "_MaterialTime";
        public float m_TimeMax = 1;
        public float m_CurrentTime;
        public float m_TimeMultiplier = 1;
        /// <summary>
        /// Seconds to hold at m_TimeMax, not scaled by m_TimeMultiplier. Zero means no hold, and
        /// the time wraps instead.
        /// </summary>
        public float m_TimeInterval;
        public required Material m_SharedMaterial;

        /// <summary>
        /// What is left of the hold; above zero the time stands still.
        /// </summary>
        private float m_fCurrentInterval;

        internal void Advance(float fSeconds)
        {
            if (m_fCurrentInterval > 0)
            {
                m_fCurrentInterval -= fSeconds;
                // The end of a hold restarts the time at exactly 0, and whatever part of the frame
                // ran past the hold is dropped.
                if (m_fCurrentInterval <= 0)
                    m_CurrentTime = m_fCurrentInterval = 0;
            }
            else
            {
                m_CurrentTime += fSeconds * m_TimeMultiplier;
                // With a hold, the time is pinned to the top: 1.03 with a maximum of 1 becomes 1.
                // Without one, a single maximum is taken off and the excess kept, so 1.03 becomes
                // 0.03 and the loop stays even.
                if (m_TimeInterval > 0 && m_CurrentTime >= m_TimeMax)
                    (m_CurrentTime, m_fCurrentInterval) = (m_TimeMax, m_TimeInterval);
                else if (m_CurrentTime > m_TimeMax)
                    m_CurrentTime -= m_TimeMax;
            }
            m_SharedMaterial.Values.Set(m_PropertyName, m_CurrentTime);
        }
    }

    /// <summary>A global time that rises to its top and holds there for the interval.</summary>
    public class cGlobalCommonSetup
    {
        public string m_Name = "Global name";
        public string m_PropertyName = "_MaterialTime";
        public float m_TimeMax = 1;
        public float m_Timemultiplier = 1;
        public float m_TimeInterval;
        public float m_CurrentTime;

        /// <summary>
        /// The running time goes on through the interval and only this capped reading holds. With a
        /// maximum of 1 and an interval of 2, a running time of 2.5 reads as 1.
        /// </summary>
        protected float HeldTime => MathF.Min(m_CurrentTime, m_TimeMax);

        public virtual void Evaluate() => Shader.Globals.Set(m_PropertyName, HeldTime);

        internal void Advance(float fSeconds)
        {
            // The multiplier scales the whole period, hold included: at a multiplier of 2, an
            // interval of 2 lasts one second. With a period of 3, a time of 3.25 wraps to 0.25.
            float fPeriod = m_TimeMax + m_TimeInterval;
            m_CurrentTime += fSeconds * m_Timemultiplier;
            if (m_CurrentTime > fPeriod)
                m_CurrentTime = Maths.Repeat(m_CurrentTime, fPeriod);
            // The call is virtual, so each derived setup publishes its own vector from the same
            // clock.
            Evaluate();
        }
    }

    /// <summary>A point that goes once round a circle in each period.</summary>
    public class cGlobalCosSinSetup : cGlobalCommonSetup
    {
        public float m_Amplitude = 1;
        public float m_Offset;
        public Vector4 m_ShaderVector;

        public override void Evaluate()
        {
            (float fSin, float fCos) = MathF.SinCos(HeldTime * MathF.Tau / m_TimeMax);
            // A held time of 0 and one of m_TimeMax give the same point, so the hold rests where
            // the next round begins and the restart does not jump.
            m_ShaderVector = new Vector4(m_Offset + m_Amplitude * fCos, m_Offset + m_Amplitude * fSin, HeldTime, m_CurrentTime);
            Shader.Globals.Set(m_PropertyName, m_ShaderVector);
        }
    }

    /// <summary>The offset of each frame of a sprite sheet in turn.</summary>
    public class cGlobalFrameSetup : cGlobalCommonSetup
    {
        public int m_FramesX = 2;
        public int m_FramesY = 2;
        public bool m_Autonormalise = true;
        public float m_OffsetX;
        public float m_OffsetY;
        public float m_SizeX = 0.5f;
        public float m_SizeY = 0.5f;
        public float m_nFrames = 4;
        public Vector4 m_ShaderVector;

        public override void Evaluate()
        {
            // With 4 frames and a maximum of 1, a held time of 0.6 gives 2.4, so frame 2: row 1,
            // column 0 of a 2 by 2 sheet. The cap at the last frame matters during the hold, where
            // the product reaches 4.
            int nFrame = (int)MathF.Min(m_nFrames * HeldTime / m_TimeMax, m_nFrames - 1);
            (int nRow, int nColumn) = Math.DivRem(nFrame, m_FramesX);
            m_ShaderVector = new Vector4(m_SizeX * nColumn + m_OffsetX, m_SizeY * nRow + m_OffsetY, nFrame, HeldTime);
            Shader.Globals.Set(m_PropertyName, m_ShaderVector);
        }

        /// <summary>
        /// Must run before the first Evaluate, which divides by m_FramesX; the floor of 1 rules out
        /// a division by zero. It overwrites m_nFrames, and also the offsets and sizes when
        /// m_Autonormalise is set.
        /// </summary>
        internal void Prepare()
        {
            (m_FramesX, m_FramesY) = (Math.Max(m_FramesX, 1), Math.Max(m_FramesY, 1));
            m_nFrames = m_FramesX * m_FramesY;
            if (m_Autonormalise)
                (m_OffsetX, m_OffsetY, m_SizeX, m_SizeY) = (0, 0, 1f / m_FramesX, 1f / m_FramesY);
        }
    }
}
