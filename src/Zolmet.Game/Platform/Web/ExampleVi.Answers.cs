namespace Zolmet.Game.Platform.Web;

public sealed partial class ExampleVi
{
    /// <summary>The first service's answer, of which any member may be missing.</summary>
    public sealed class IpInfo
    {
        public string? status;
        public string? country;
        public string? countryCode;
        public string? region;
        public string? regionName;
        public string? city;
        public string? zip;
        public double lat;
        public double lon;
        public string? timezone;
        public string? isp;
        public string? org;
        public string? query;
        public string? @as;

        /// <summary>The city, or the region where that is itself a city.</summary>
        public string? Place => EnglishMunicipalities.Any((regionName ?? "").Contains) ? regionName : city;
    }

    /// <summary>The second service's answer, of which any member may be missing.</summary>
    public sealed class IpInfo1
    {
        public string? country;
        public string? short_name;
        public string? province;
        public string? city;
        public string? area;
        public string? isp;
        public string? ip;
        public string? code;
        public string? desc;

        /// <summary>The city, or the province where that is itself a city.</summary>
        public string? Place => ChineseMunicipalities.Any((city ?? "").Contains) ? province : city;
    }
}
