/*
 * Finds one object by name and calls, by reflection, the named method on each of its components
 * that has one taking a single string.
 */
using System.Reflection;

namespace Critterfold.Engine;

/// <summary>Delivers the messages by which the device, which knows only names, answers the game.</summary>
internal static class Messages
{
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Deliver(string objectName, string method, string text)
    {
        var isDelivered = false;
        // The copy lets a receiver add or remove components during the loop.
        foreach (var component in Scenes.FindObject(objectName)?.Components.ToArray() ?? [])
        {
            if (component.GetType().GetMethod(method, AnyInstanceMethod, [typeof(string)]) is not { } receiver)
                continue;

            isDelivered = true;
            // A receiver's exception reaches the caller unwrapped, and the remaining components
            // are not called.
            receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [text], null);
        }

        if (!isDelivered)
            Log.Warning($"Nothing received the message {objectName}.{method}.");
    }
}
