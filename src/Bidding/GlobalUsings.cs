global using static NimbleBridge.Bidding.Strain;
global using static NimbleBridge.Bidding.Strains;
global using static NimbleBridge.Bidding.Terms;
