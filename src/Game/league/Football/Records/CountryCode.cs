namespace FootballSystem;

/// <summary>The countries of the football world. The values are stored; the names are the flag and text keys.</summary>
public enum CountryCode
{
    TR = 0,
    UK = 1,
    ES = 2,
    IT = 3,
    DE = 4,
    FR = 5,
    RU = 6,
    PL = 7,
    BE = 8,
    BR = 9,
    AR = 10,
    NL = 11,
    PT = 12,
    SA = 13,
    AZ = 14,
    IR = 15,
    CN = 16,
    KR = 17,
    JP = 18,
}
