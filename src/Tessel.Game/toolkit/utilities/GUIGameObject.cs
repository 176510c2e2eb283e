/*
 * Sets a node's own active flag only when it differs.
 */
namespace GUI.GameObjectManager;

public static class GUIGameObject
{
    public static void SafeSetActive(Node obj, bool active)
    {
        if (obj.ActiveSelf != active) obj.SetActive(active);
    }
}
