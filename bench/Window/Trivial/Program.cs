// Exits at once, leaving only the runtime's own start-up to time.
return 0;
