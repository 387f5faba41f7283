namespace Puddlejumper.Engine;

// These reach the enabled components on a collider's object and on its body's, after the step, once for each pair.
public abstract partial class Component
{
    protected virtual void OnContactEnter(Collider other) { }

    protected virtual void OnContactExit(Collider other) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void InvokeTouch(Collider other, bool isTrigger, bool began)
    {
        try
        {
            switch (isTrigger, began)
            {
                case (true, true): OnTriggerEnter(other); break;
                case (true, false): OnTriggerExit(other); break;
                case (false, true): OnContactEnter(other); break;
                case (false, false): OnContactExit(other); break;
            }
        }
        catch (Exception e) when (Log.IsSurvivable(e))
        {
            Log.Exception(e);
        }
    }
}
