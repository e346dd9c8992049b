/*
 * Carries typed records from the game to the analytics service. Callers use the static Tracker,
 * which forwards to the one TrackerController; LogEvent there flattens a record into name and text
 * pairs and passes them to Ombrel.Constant.LogFirebaseEvent, which drops them while analytics is
 * not ready.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skarrow.Game;

public static partial class Analytics
{
    /// <summary>Where the game hands in its records. Without a <see cref="TrackerController"/> they are dropped.</summary>
    public static class Tracker
    {
        public static void LogEvent(Feature record) => TrackerController.Instance?.LogEvent(record);

        public static void SetUserProperties(USER_PROPERTIES record) => TrackerController.Instance?.SetUserProperties(record);

        public static void LogEventML(ML_EVENT_TYPE type) => TrackerController.Instance?.LogEventML(type.ToString());
    }

    /// <summary>Turns records into events and user properties, once analytics is ready.</summary>
    public sealed class TrackerController : Behaviour
    {
        const string LeftOut = "NONE";

        static readonly RunLocal<TrackerController?> _instance = new();
        /// <summary>
        /// Without the converter enums would be written as numbers, and GetString would throw.
        /// </summary>
        static readonly JsonSerializerOptions MemberNames = new() { Converters = { new JsonStringEnumConverter() } };

        /// <summary>
        /// The first controller found is kept; while there is none, each call searches the scene
        /// again.
        /// </summary>
        public static TrackerController? Instance => _instance.Value ??= Scene.First<TrackerController>();

        protected override void OnCreate()
        {
            // Reading Instance also fills it, so a second controller finds the first one here and
            // removes itself.
            if (Instance != this)
            {
                Node.Destroy();
                return;
            }

            Device.Analytics.SetUserId(Device.Id);
            Node.KeepAcrossScenes();
        }

        /// <summary>
        /// The runtime type is passed because serialising as Feature would yield the event name
        /// alone. A text that happens to be "NONE" is left out as well.
        /// </summary>
        public void LogEvent(Feature record) => Ombrel.Constant.LogFirebaseEvent(record.eventName,
        [
            .. from property in JsonSerializer.SerializeToElement(record, record.GetType(), MemberNames).EnumerateObject()
               let text = property.Value.GetString()
               where property.Name != nameof(record.eventName) && text is not (null or LeftOut)
               select (property.Name, text),
        ]);

        public void SetUserProperties(USER_PROPERTIES record)
        {
            // Until analytics is ready the property is dropped, not queued.
            if (Manager.Instance.firebaseIsReady) Device.Analytics.SetUserProperty(record.user_properties.ToString(), record.value);
        }

        public void LogEventML(string name) => Device.Analytics.LogEvent(name);
    }
}
