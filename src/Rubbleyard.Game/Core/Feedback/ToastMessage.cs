/*
 * Passes the text to the platform's toast service, or does nothing where there is none.
 */
using Rubbleyard.Engine.Services;

namespace Rubbleyard.Game.Core.Feedback;

/// <summary>The platform's toast.</summary>
public static class ToastMessage
{
    public static void _ShowAndroidToastMessage(string message) => ServiceHub.Current.Toast?.Show(message);
}
