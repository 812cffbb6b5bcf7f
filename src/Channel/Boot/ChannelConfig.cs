namespace Zk;

/// <summary>One channel's entry of the configuration file. The field names are its JSON keys.</summary>
public sealed class ChannelConfig
{
    public string channel = "";
    public int initCoin;
    public int initGems;
    public bool notify = true;
    public bool oppoHutui = true;
    public bool moregame;
    public bool wxLogin;
    public bool skipBanner;
    public bool skipLoadmsg;
    public bool skipAd;
    public bool skipPlaqueAd;
    public bool tool;
    public string contact_us = "";
}
