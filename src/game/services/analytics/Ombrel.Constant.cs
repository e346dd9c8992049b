using System.Globalization;

namespace Skarrow.Game;

public static partial class Ombrel
{
    /// <summary>The analytics events whose parameters are put together on the spot.</summary>
    public static partial class Constant
    {
        /// <summary>Dropped while analytics is not ready.</summary>
        public static void LogFirebaseEvent(string eventName, params (string Name, string Value)[] parameters)
        {
            if (Manager.Instance.firebaseIsReady)
                Device.Analytics.LogEvent(eventName, [.. parameters.Select(pair => MakeParam(pair.Name, pair.Value))]);
        }

        /// <summary>Sent even before analytics is ready.</summary>
        public static void SendUserProperty(string name, string property) => Device.Analytics.SetUserProperty(name, property);

        /// <param name="action_name">The screen: "menu" or "game_play".</param>
        /// <param name="value">The gesture, such as "click".</param>
        /// <param name="status_location">The element.</param>
        public static void LogUIInteraction(string action_name, string value, string status_location) =>
            LogFirebaseEvent("ui_interaction", ("action_name", action_name), ("value", value), ("status_location", status_location));

        /// <param name="action_name">The reason.</param>
        /// <param name="action_type">"in" or "out".</param>
        public static void LogCoinFlow(string action_name, string action_type, int value_coin) =>
            LogFlow("coin_flow", action_name, action_type, value_coin);

        public static void LogGemFlow(string action_name, string action_type, int value_gem) =>
            LogFlow("gem_flow", action_name, action_type, value_gem);

        public static (string Name, object Value) MakeParam(string name, string value) => (name, value);

        public static (string Name, object Value) MakeParam(string name, long value) => (name, value);

        public static (string Name, object Value) MakeParam(string name, double value) => (name, value);

        public static bool CheckInstallPackage(string packageName) => Device.IsInstalled(packageName);

        static void LogFlow(string eventName, string reason, string direction, int amount) =>
            LogFirebaseEvent(eventName, ("action_name", reason), ("action_type", direction), ("value", Text(amount)));

        static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
    }
}
