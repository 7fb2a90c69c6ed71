/*
 * Declares the controller's virtual bump handler, which throws unless overridden.
 */
namespace Hollowmark.Game;

public partial class Controller
{
    public virtual void OnBump(Collider other) => throw new NotImplementedException();
}
