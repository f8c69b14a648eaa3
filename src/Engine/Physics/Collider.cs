namespace Qelvane.Engine;

public abstract class Collider : Component;
