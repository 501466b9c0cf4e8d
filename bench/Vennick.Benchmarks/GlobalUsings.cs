global using Vennick.Campaign.Headless;
