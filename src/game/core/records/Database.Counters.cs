/*
 * Puts properties over the record's private stored fields, so that setting most of them also
 * reports the new value to the analytics. The serialiser skips the properties and the fitting
 * writes the fields directly, so loading a record reports nothing. Setting Coin also moves
 * TotalCoin or SpendCoin, whose setters report in turn.
 */
using System.Text.Json.Serialization;
using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// The balances and totals, each of which tells the analytics when it is set.
public sealed partial class Database
{
    [JsonIgnore]
    public int Coin
    {
        get => _coin;
        set
        {
            // Capped before the comparison, so the totals book only what the balance gains: at
            // 999,999,990, adding 50 books 9.
            value = Records.Capped(value);
            Tracker.SetUserProperties(new(USER_PROPERTIES_TYPE.sort_currency_current, $"{value}"));
            Send(Constant.FIREBASE_USER_CURRENT_COIN, value);
            // Needs the old balance still in _coin: going from 100 to 130 earns 30, from 130 to 70
            // spends 60.
            if (value > _coin) TotalCoin = Records.Capped(TotalCoin + value - _coin);
            else SpendCoin = Records.Capped(SpendCoin + _coin - value);
            _coin = value;
        }
    }

    [JsonIgnore]
    public int Gem
    {
        get => _gem;
        set
        {
            // The assignment within the argument stores the capped value before the next line
            // reads it.
            Send(Constant.FIREBASE_USER_CURRENT_GEM, _gem = Records.Capped(value));
            Tracker.SetUserProperties(new(USER_PROPERTIES_TYPE.hard_currency_current, $"{_gem}"));
        }
    }

    /// <summary>The coins ever earned.</summary>
    [JsonIgnore] public int TotalCoin { get => _totalCoin; set => Send(Constant.FIREBASE_USER_TOTAL_COIN, _totalCoin = value); }

    /// <summary>The coins ever spent.</summary>
    [JsonIgnore] public int SpendCoin { get => _spendCoin; set => Send(Constant.FIREBASE_USER_SPEND_COIN, _spendCoin = value); }

    /// <summary>Whole seconds played.</summary>
    [JsonIgnore] public int TimePlay { get => _timePlay; set => Send(Constant.FIREBASE_USER_TIME_PLAY, _timePlay = value); }

    /// <summary>Whole seconds spent in fights.</summary>
    [JsonIgnore]
    public int TimePlayLevel { get => _timePlayLevel; set => Send(Constant.FIREBASE_USER_TIME_PLAY_LEVEL, _timePlayLevel = value); }

    [JsonIgnore] public string SocialID { get => _socialID; set => Send(Constant.FIREBASE_USER_SOCIAL_ID, _socialID = value); }

    [JsonIgnore] public int AdsCount { get => _adsCount; set => Send(Constant.FIREBASE_USER_ADS_COUNT, _adsCount = value); }

    /// <summary>
    /// Only stores: setting it reports nothing.
    /// </summary>
    [JsonIgnore] public int LevelStory { get => _levelStoryy; set => _levelStoryy = value; }

    static void Send(string property, object value) => Ombrel.Constant.SendUserProperty(property, $"{value}");
}
